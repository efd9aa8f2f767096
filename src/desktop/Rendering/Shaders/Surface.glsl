// Rigid meshes. Variants: LIT (with NORMAL_MAP, METAL_MAP), UNLIT, FLOOR, CROWD, FLASHES, and DEPTH for the shadow map.
#include "Lighting.glsl"

VARYING vec2 vUv;
VARYING vec4 vColour;
#ifdef LIT
VARYING vec3 vWorld, vNormal;
#endif
#if defined(LIT) || defined(FLOOR)
VARYING vec3 vShadow;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;  // on a crowd's cards: a rhythm, the excitement that rouses him, and the height above his seat
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
uniform mat4 uModel;
uniform vec4 uColour;
uniform float uTime, uExcitement;

void main() {
    vec3 world = (uModel * vec4(aPosition, 1)).xyz;
    vUv = aUv;
    vColour = aColour * uColour;
#if defined(LIT)
    vWorld = world;
    vNormal = normalize(mat3(uModel) * aNormal);
    vShadow = shadowCoord(world + vNormal * .02 + uKey * .03);
#elif defined(FLOOR)
    vShadow = shadowCoord(world);
#elif defined(CROWD)
    // His mood drifts, so that a few are always up. The lower half of the texture shows the same people cheering.
    float phase = aNormal.x * 97., mood = uExcitement + .12 * sin(uTime * .45 + phase * 3.);
    float roused = ramp(-.06, .06, mood - aNormal.y), leap = abs(sin(uTime * (3.5 + 2.5 * aNormal.x) + phase));
    vUv.y += .5 * step(.5, roused);
    world.xz += vec2(sin(uTime * 1.1 + phase), cos(uTime * .9 + phase * 2.)) * aNormal.z * (.035 + .05 * roused);
    world.y += roused * (.22 + .13 * leap) + .02 * sin(uTime * 1.7 + phase);
    vColour.rgb *= 1. + .25 * uExcitement;
#elif defined(FLASHES)
    float since = fract(uTime / (4. + 5. * aNormal.x) + aNormal.x * 97.);
    vColour.a *= ramp(.025, 0., since) * step(aNormal.y, uExcitement + .12);
#endif
    gl_Position = uViewProjection * vec4(world, 1);
}

#elif defined(DEPTH)
void main() {}

#elif defined(LIT)
uniform sampler2D uTexture, uNormals, uMetal;
uniform float uGloss;
uniform vec4 LightPos0, LightPos1, LightPos2;  // lamps that glint; w is 0 for one that the scene lacks

float glint(vec3 mirrored, vec3 toLight, float gloss) {
    float facing = saturate(dot(mirrored, toLight));
    float lobe = facing / ((3. + 60. * gloss * gloss) * (1. - facing) + facing);
    return lobe * lobe * gloss;
}

float lampGlint(vec3 mirrored, vec4 lamp, float gloss) { return lamp.w * glint(mirrored, normalize(lamp.xyz - vWorld), gloss); }

// The texture's axes come from how its coordinates change across the screen, so meshes need no tangents.
vec3 bumped(vec3 normal) {
    vec3 acrossX = cross(normal, dFdx(vWorld)), acrossY = cross(dFdy(vWorld), normal);
    vec2 changeX = dFdx(vUv), changeY = dFdy(vUv);
    vec3 u = acrossY * changeX.x + acrossX * changeY.x, v = acrossY * changeX.y + acrossX * changeY.y;
    vec3 bump = texture(uNormals, vUv).xyz * 2. - 1.;
    return normalize(normal * bump.z + (v * bump.y - u * bump.x) * inversesqrt(max(max(dot(u, u), dot(v, v)), 1e-20)));
}

void main() {
    vec4 surface = texture(uTexture, vUv) * vColour;
    vec3 albedo = linear(surface.rgb), normal = normalize(vNormal), toEye = normalize(uEye - vWorld), tint = vec3(.3);
    float gloss = uGloss;
#ifdef NORMAL_MAP
    normal = bumped(normal);
#endif
#ifdef METAL_MAP
    vec4 metal = texture(uMetal, vUv);
    gloss = metal.a;
    tint = mix(tint, albedo * 2., metal.r);
    albedo *= 1. - .7 * metal.r;
#endif
    vec2 fromCentre = abs(vShadow.xy - .5);
    float lit = max(shadow(vec3(vShadow.xy, min(vShadow.z, .9999))), step(.49, max(fromCentre.x, fromCentre.y)));
    vec3 mirrored = reflect(-toEye, normal);
    float edge = 1. - saturate(dot(normal, toEye));

    vec3 light = mix(vec3(.1), vec3(.06, .07, .09), normal.y * .5 + .5);
    light += vec3(.62, .6, .57) * saturate(dot(normal, uKey)) * lit + vec3(.2, .21, .24) * saturate(dot(normal, uFill));
    float glints = glint(mirrored, uKey, gloss) * lit + .15 * glint(mirrored, uFill, gloss) +
        .3 * (lampGlint(mirrored, LightPos0, gloss) + lampGlint(mirrored, LightPos1, gloss) + lampGlint(mirrored, LightPos2, gloss));
    vec3 rim = vec3(.05, .07, .11) * gloss * edge * edge * edge;
    oColour = vec4(toneMap(albedo * light + tint * glints + rim), surface.a);
}

#else
uniform sampler2D uTexture, uFloorShade;

const vec3 SHADE = vec3(.5, .52, .6);

#ifdef FLOOR
uniform float uAnisotropy;

// Anisotropic filtering: a row of samples along the pixel's footprint. A software renderer's own takes four times as long.
vec4 surface() {
    vec2 size = vec2(textureSize(uTexture, 0)), acrossX = dFdx(vUv), acrossY = dFdy(vUv);
    float x = length(acrossX * size), y = length(acrossY * size), longer = max(max(x, y), 1.);
    float samples = min(ceil(longer / max(min(x, y), 1.) - .25), uAnisotropy), level = log2(longer / samples), taken = 0.;
    vec2 stride = (x > y ? acrossX : acrossY) / samples, first = vUv - stride * (samples - 1.) / 2.;
    vec4 sum = vec4(0);
    for (;;) {
        sum += textureLod(uTexture, first + stride * taken, level);
        if (++taken >= samples) return sum / samples;
    }
}
#else
vec4 surface() { return texture(uTexture, vUv); }
#endif

void main() {
    oColour = surface() * vColour;
#if defined(FLOOR) && SHADOWS > 0
    oColour.rgb *= mix(SHADE, vec3(1), texture(uFloorShade, vShadow.xy).r);
#endif
#ifdef FLOOR
    oColour.a = 0.;  // its lines are filtered already, so smoothing is to leave them alone
#endif
}
#endif
