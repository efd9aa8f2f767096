// What every shader of the scene shares. SHADOWS is 0 for none, 1 for hard and 2 for soft.
uniform mat4 uViewProjection, uLightProjection;
uniform vec3 uEye;
uniform vec3 uKey, uFill, uRimA, uRimB;  // directions toward the lights; only the key casts shadows
uniform sampler2DShadow uShadowMap;
uniform float uShadowSpread;

#ifdef FRAGMENT
out vec4 oColour;
#endif

float saturate(float x) { return clamp(x, 0., 1.); }

// Unlike smoothstep, this is defined for falling edges too.
float ramp(float from, float to, float x) {
    float t = saturate((x - from) / (to - from));
    return t * t * (3. - 2. * t);
}

// From sRGB, closely enough.
vec3 linear(vec3 colour) { return colour * colour * (.3 * colour + .7); }

// From linear light to the display, along a film-like curve.
vec3 toneMap(vec3 light) {
    light = mix(vec3(dot(light, vec3(.3, .55, .15))), light, .9);  // the curve oversaturates skin
    light = light * (2.51 * light + .03) / (light * (2.43 * light + .59) + .14);
    vec3 root = sqrt(light);
    return root * (1.17 - .17 * root);  // within 0.01 of a gamma of 2.2, and far cheaper in software
}

vec3 shadowCoord(vec3 world) { return (uLightProjection * vec4(world, 1)).xyz * .5 + .5; }

#ifdef FRAGMENT
// How much of the key light reaches a point of the shadow map.
float shadow(vec3 coord) {
#if SHADOWS == 2
    vec3 a = vec3(.9, .4, 0) * uShadowSpread, b = vec3(-a.y, a.x, 0);
    return .25 * (texture(uShadowMap, coord + a) + texture(uShadowMap, coord - a) +
                  texture(uShadowMap, coord + b) + texture(uShadowMap, coord - b));
#elif SHADOWS == 1
    return texture(uShadowMap, coord);
#else
    return 1.;
#endif
}
#endif
