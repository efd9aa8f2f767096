// A figure. Variants: DEPTH; SKIN with HEAD, BODY or LEGS; HAIR; SHORTS, GLOVES, SHIRT, SHOES.
// Everything is painted from the sculpted position, in centimetres, so there are no texture coordinates.
#include "Lighting.glsl"

#ifndef DEPTH
VARYING vec3 vSculpted, vNormal, vView, vShadow;
VARYING vec4 vBaked;              // openness, bulge and the two marks
VARYING vec3 vSoftLight, vSheen;  // all that is gathered for each vertex, since a software renderer pays dearly for each pixel
#endif

#ifdef SKIN
VARYING vec2 vMottle;
const float FLESH = 1.;  // how far light travels under the surface
#else
const float FLESH = 0.;
#endif

const vec3 KEY_LIGHT = vec3(.93, .91, .88), FILL_LIGHT = vec3(.28, .28, .3), COOL_RIM = vec3(.9, 1.3, 2), WARM_RIM = vec3(1.4, 1.25, 1.05);

// Red wraps furthest past the terminator, as it does under skin. The curve is steep, so that form still turns on pale skin.
vec3 diffuse(float facing) {
    const vec3 WRAP = .05 + FLESH * vec3(.2, .09, .06);
    vec3 wrapped = max((facing + WRAP) * (1. / (1. + WRAP)), 0.);
    return wrapped * (.45 + .55 * wrapped);
}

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
uniform vec3 uLeftFlexion, uRightFlexion;  // elbow, hip, knee

vec3 turn(vec4 q, vec3 v) { return v + 2. * cross(q.xyz, cross(q.xyz, v) + q.w * v); }

#ifndef DEPTH
void addRim(vec3 toLight, vec3 light) {
    float facing = dot(vNormal, toLight), grazing = 1. - saturate(dot(vView, normalize(toLight + vView)));
    float mirrored = ramp(.86, 1., dot(vNormal, normalize(toLight + vView)));
    vSoftLight += light * diffuse(facing);
    vSheen += light * mirrored * mirrored * saturate(2. * facing) * (.14 + .8 * grazing * grazing * grazing);
}

void gatherSoftLight(float open) {
    float edge = ramp(.85, .1, dot(vNormal, vView));
    vec3 bounced = mix(vec3(.125, .115, .11), vec3(.06, .06, .075), ramp(-.9, .3, vNormal.y));  // most comes up off the canvas
    vSoftLight = (FILL_LIGHT * diffuse(dot(vNormal, uFill)) + bounced) * mix(vec3(open), vec3(sqrt(open)), FLESH * vec3(.5, .1, 0));
    vSheen = vec3(.09, .12, .18) * open * edge * edge * edge * saturate(vNormal.y + .4);  // keeps black kit off a dark hall
    addRim(uRimA, COOL_RIM * open * edge);
    addRim(uRimB, WARM_RIM * open * edge);
}
#endif

void main() {
    vec3 flexion = mix(uLeftFlexion, uRightFlexion, ramp(-6., 6., aSculpted.x));
    float folded = aSculpted.y > 112. ? flexion.x : aSculpted.y > 68. ? flexion.y : flexion.z;
    vec3 position = aPositionAndSwell.xyz + aNormal * aPositionAndSwell.w * folded;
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
    vNormal = normalize(mat3(uModel) * turn(real, aNormal));
    vView = normalize(uEye - world);
    vShadow = shadowCoord(world + vNormal * .014 + uKey * .025);
    vBaked = vec4(ramp(.15, .98, aBaked.x), aBaked.yzw);
    gatherSoftLight(vBaked.x);
#endif
#ifdef SKIN
    vec3 wave = sin(aSculpted * vec3(.61, .43, .53) + 1.7 * sin(aSculpted.yzx * vec3(.37, .71, .47)));
    vMottle = .5 + .25 * vec2(wave.x + wave.y, wave.z - wave.y * wave.x);
#endif
}

#elif defined(DEPTH)
void main() {}

#else
uniform sampler2D uNoise;
uniform mat4 uLimbSpace;

// Unlit is how much of the albedo shows as it is.
struct Surface { vec3 albedo; float gloss, shine, unlit; };

float pixel, perPixel;  // the centimetres that one pixel covers, and its reciprocal

float inside(float distance) { return saturate(.5 - distance * perPixel); }
float line(float distance, float halfWidth) { return inside(abs(distance) - halfWidth) * saturate(2.5 * halfWidth * perPixel); }
vec3 noise(vec2 p) { return textureLod(uNoise, fract(p / 64.), 0.).rgb; }

// Noise with so many specks to a centimetre, which evens out where pixels are too coarse for it.
vec3 specks(vec2 p, float density) { return mix(noise(p), vec3(.5), saturate(.35 * density * pixel - .2)); }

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

float highlight(vec3 normal, vec3 halfway, float gloss) {
    float mirrored = saturate(dot(normal, halfway)), lobe = mirrored / (gloss * (1. - mirrored) + mirrored);
    return lobe * lobe;
}

void main() {
    pixel = max(dot(fwidth(vSculpted), vec3(.38)), .03);
    perPixel = 1. / pixel;
    vec3 grain = specks(vec2(vSculpted.x + vSculpted.z * .7, vSculpted.y - vSculpted.z * .4) * vec2(4.5, 3.2), 6.);
    Surface s = paint(grain);

    vec3 normal = normalize(vNormal), bumped = normalize(normal + (grain - .5) * .08);
    float facing = dot(normal, uKey), lit = shadow(vShadow), open = vBaked.x;
    vec3 key = KEY_LIGHT * (lit + FLESH * vec3(.3, .05, 0) * lit * (1. - lit)) * (.5 + .5 * open);
    float highlights = highlight(bumped, normalize(uKey + vView), s.gloss) * saturate(2. * facing) * key.g
        + highlight(bumped, normalize(uFill + vView), s.gloss) * FILL_LIGHT.g * open;
    vec3 sum = s.albedo * (key * diffuse(facing) + vSoftLight) + s.shine * (.46 * highlights + vSheen);
    float mayBeOutline = step(dot(normal, vView), .6);  // elsewhere the paint is smooth already, and smoothing would blur it
    oColour = vec4(toneMap(mix(sum, s.albedo, s.unlit)), mayBeOutline);
}
#endif
