// The light that passes all the casters, as the key light sees it.
#include "Lighting.glsl"
#include "Cover.glsl"

#ifdef FRAGMENT
void main() {
    vec3 ground = vec3(vUv, .9999);
    float light = shadow(ground);
#if SHADOWS == 2
    vec3 a = vec3(1.9, -.8, 0) * uShadowSpread, b = vec3(-a.y, a.x, 0);
    light = .6 * light + .1 * (texture(uShadowMap, ground + a) + texture(uShadowMap, ground - a) +
                               texture(uShadowMap, ground + b) + texture(uShadowMap, ground - b));
#endif
    // The rim stays lit, because it is stretched over all the floor beyond.
    vec2 fromCentre = abs(vUv - .5);
    oColour = vec4(max(light, step(.495, max(fromCentre.x, fromCentre.y))));
}
#endif
