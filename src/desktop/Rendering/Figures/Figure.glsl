// A figure. Variants: DEPTH; SKIN with HEAD, BODY or LEGS; HAIR; SHORTS, GLOVES, SHIRT, SHOES.
// Everything is painted from the sculpted position, in centimetres, so there are no texture coordinates.
#include "Lighting.glsl"

#ifndef DEPTH
VARYING vec3 vSculpted, vNormal, vView, vShadow;
VARYING vec4 vBaked;  // openness, bulge and the two marks
#endif

float spot(vec2 p, vec2 radii) {
    p /= radii;
    float fall = max(1. - .3 * dot(p, p), 0.);
    return fall * fall * fall;
}

#if defined(HEAD) || defined(HAIR)
#include "FigureExpression.glsl"
#endif

#ifdef VERTEX
layout(location = 0) in vec4 aPositionAndSwell;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec3 aSculpted;
layout(location = 3) in vec4 aBaked;
layout(location = 4) in vec4 aBones;
layout(location = 5) in vec4 aWeights;
uniform mat4 uModel;
uniform vec4 uMotions[74];  // a dual quaternion for each skin bone
uniform vec4 uFlexion;      // left and right elbow, left and right knee

vec3 turn(vec4 q, vec3 v) { return v + 2. * cross(q.xyz, cross(q.xyz, v) + q.w * v); }

void main() {
    vec2 flexion = aSculpted.y > 90. ? uFlexion.xy : uFlexion.zw;
    vec3 position = aPositionAndSwell.xyz + aNormal * aPositionAndSwell.w * (aSculpted.x < 0. ? flexion.x : flexion.y);
#if defined(HEAD) || defined(HAIR)
    position += express(aSculpted - HEAD_CENTRE);
#endif

#if defined(HAIR)
    vec4 real = uMotions[int(aBones.x) * 2], dual = uMotions[int(aBones.x) * 2 + 1];
#else
    ivec4 b = ivec4(aBones) * 2;
    mat4 reals = mat4(uMotions[b.x], uMotions[b.y], uMotions[b.z], uMotions[b.w]);
    vec4 weights = aWeights * (step(0., reals[0] * reals) * 2. - 1.);  // each turns the short way round from the strongest
    vec4 real = reals * weights, dual = mat4(uMotions[b.x + 1], uMotions[b.y + 1], uMotions[b.z + 1], uMotions[b.w + 1]) * weights;
    dual /= length(real);
    real = normalize(real);
#endif
    position = turn(real, position * .01) + 2. * (real.w * dual.xyz - dual.w * real.xyz + cross(real.xyz, dual.xyz));
    vec3 world = (uModel * vec4(position, 1)).xyz;
    gl_Position = uViewProjection * vec4(world, 1);

#ifndef DEPTH
    vSculpted = aSculpted;
    vNormal = mat3(uModel) * turn(real, aNormal);
    vView = uEye - world;
    vShadow = shadowCoord(world + vNormal * .014 + uKey * .025);
    vBaked = aBaked;
#endif
}

#elif defined(DEPTH)
void main() {}

#else
uniform sampler2D uNoise;
uniform mat4 uLimbSpace;

// Flesh is how much light travels under the surface; unlit is how much of the albedo shows as it is.
struct Surface { vec3 albedo; float gloss, shine, flesh, unlit; };

float pixel;  // the centimetres that one pixel covers

float inside(float distance) { return saturate(.5 - distance / pixel); }
float line(float distance, float halfWidth) { return inside(abs(distance) - halfWidth) * saturate(2.5 * halfWidth / pixel); }
vec3 noise(vec2 p) { return texture(uNoise, p / 64.).rgb; }
float zigzag(float x) { return abs(fract(x) - .5) * 2.; }

// Both sides are painted as the right one.
vec3 inSpace(mat4 space) { return (space * vec4(abs(vSculpted.x), vSculpted.yz, 1)).xyz; }

#if defined(SKIN) || defined(HAIR)
#include "FigureHair.glsl"
#endif
#if defined(SKIN)
#include "FigureSkin.glsl"
#elif !defined(HAIR)
#include "FigureKit.glsl"
#endif

vec3 light(Surface s, vec3 normal, vec3 bumped, vec3 view, vec3 toLight) {
    // Red wraps furthest past the terminator, as it does under skin.
    vec3 wrap = .05 + s.flesh * vec3(.2, .09, .06), halfway = normalize(toLight + view);
    float facing = dot(normal, toLight), mirrored = saturate(dot(bumped, halfway)), grazing = 1. - saturate(dot(view, halfway));
    float lobe = mirrored / (s.gloss * (1. - mirrored) + mirrored);
    vec3 wrapped = max((facing + wrap) / (1. + wrap), 0.);

    // Steepened, so that form still turns on pale skin.
    return s.albedo * wrapped * (.45 + .55 * wrapped) + s.shine * lobe * lobe * saturate(facing * 2.) * (.42 + 2.5 * grazing * grazing * grazing);
}

void main() {
    pixel = max(length(fwidth(vSculpted)) * .6, .03);
    vec3 grain = noise(vec2(vSculpted.x + vSculpted.z * .7, vSculpted.y - vSculpted.z * .4) * vec2(4.5, 3.2));
    Surface s = paint(grain);

    vec3 normal = normalize(vNormal), view = normalize(vView), bumped = normalize(normal + (grain - .5) * .08);
    float open = ramp(.15, .98, vBaked.x), lit = shadow(vShadow), edge = ramp(.85, .1, dot(normal, view));
    vec3 occlusion = mix(vec3(open), vec3(sqrt(open)), s.flesh * vec3(.5, .1, 0));
    vec3 key = mix(vec3(lit), vec3(sqrt(lit)), s.flesh * vec3(.35, .05, 0)) * (.5 + .5 * open);

    vec3 sum = light(s, normal, bumped, view, uKey) * vec3(.93, .91, .88) * key;
    sum += light(s, normal, bumped, view, uFill) * vec3(.28, .28, .3) * occlusion;

    // The rims stand on opposite sides, so a point sees only the one that it faces.
    bool facesA = dot(normal, uRimA - uRimB) > 0.;
    float rim = open * edge * saturate(abs(dot(normal, uRimA - uRimB)) * 2.5);
    sum += light(s, normal, bumped, view, facesA ? uRimA : uRimB) * (facesA ? vec3(.9, 1.3, 2.) : vec3(1.4, 1.25, 1.05)) * rim;
    sum += s.albedo * occlusion * mix(vec3(.125, .115, .11), vec3(.06, .06, .075), ramp(-.9, .3, normal.y));  // off the canvas
    sum += vec3(.03, .04, .06) * open * edge * edge * edge * saturate(normal.y + .4);  // keeps black hair and gloves off a dark hall
    oColour = vec4(toneMap(mix(sum, s.albedo, s.unlit)), 1);
}
#endif
