// Bare skin and what marks it.
uniform vec3 uSkin;
uniform vec2 uBruises;  // left, right
uniform float uBodyHair;
uniform int uTattoos;

// A bruise reddens first, then darkens from its middle.
void paintBruise(inout Surface s, float level, float nearness) {
    float hurt = sqrt(saturate(level)) * nearness * (.7 + .7 * vMottle.y);
    s.albedo *= mix(vec3(1), vec3(.9, .56, .56), ramp(0., .5, hurt)) * mix(vec3(1), vec3(.4, .42, .62), ramp(.4, 1., hurt));
}

float bruiseHere() { return vSculpted.x < 0. ? uBruises.x : uBruises.y; }

#ifdef HEAD
#include "FigureFace.glsl"
#else
#include "FigureTattoos.glsl"
#endif

#ifdef BODY
void paintRegion(inout Surface s, vec3 grain) {
    vec2 p = vec2(abs(vSculpted.x), vSculpted.y);
    float front = step(0., vSculpted.z);
    s.albedo *= mix(vec3(1), vec3(.62, .44, .42), ramp(1.35, .85, length((p - vec2(10.6, 133.4)) * vec2(1, 1.2))) * front);
    s.albedo *= mix(vec3(1), vec3(1, .8, .78), .7 * spot(p - vec2(41, 125), vec2(5)));
    float fur = spot(p - vec2(3, 138), vec2(10, 6)) + .8 * spot(p - vec2(0, 112), vec2(3, 13));
    s.albedo = mix(s.albedo, uHair, uBodyHair * fur * front * (.2 + .5 * ramp(.3, .8, grain.b)));
    if (uTattoos != 0) paintInk(s, bodyInk());
    paintBruise(s, bruiseHere(), spot(vec2(vSculpted.z - 4., p.y - 119.), vec2(8, 8)) * ramp(4., 10., p.x) * step(p.x, 22.));
}
#endif

#ifdef LEGS
uniform vec4 uAnklets;

void paintRegion(inout Surface s, vec3 grain) {
    vec3 shin = inSpace(uLimbSpace);
    s.albedo *= mix(vec3(1), vec3(1, .8, .78), .7 * spot(shin.yz - vec2(0, 5), vec2(6)));
    s.albedo = mix(s.albedo, vec3(.42, .25, .18), .6 * ramp(-48.6, -50.4, shin.y));  // the sole
    s.albedo = mix(s.albedo, uHair, uBodyHair * .3 * grain.b * ramp(16., 8., abs(shin.y + 20.)));
    if (has(CALF_BANDS)) paintInk(s, bands(-shin.y - 7., atan(shin.x, shin.z + 1.), 2.));

    // The floats are named for the kicking foot, which meets the opposite leg.
    float level = vSculpted.x < 0. ? uBruises.y : uBruises.x;
    paintBruise(s, level, spot(shin.yz - vec2(11, 1), vec2(9, 7)) * ramp(-5., 2., shin.x));

    float edge = max(max(shin.y + 33., shin.z - 9.), 5.2 - length(shin.yz - vec2(-50, -4)));
    float anklet = uAnklets.a * inside(edge);
    s.albedo = mix(s.albedo, uAnklets.rgb * (.6 + .4 * inside(edge + .8)), anklet);
    s.shine *= 1. - .9 * anklet;
}
#endif

Surface paint(vec3 grain) {
    const float SWEAT = .5;
    Surface s = Surface(uSkin * (.9 + .12 * vMottle.x + .05 * grain.r), 55., SWEAT * (.5 + .7 * vMottle.y), 0.);
    s.albedo.gb *= .95 + .08 * vMottle.y;

    // Darkened creases give the muscles their definition; a face wants less of it.
    float crease = saturate(-vBaked.y * mix(2.4, 1.4, ramp(154., 160., vSculpted.y)));
    s.albedo *= mix(vec3(1), vec3(.62, .5, .47), crease) * (1. + .12 * saturate(vBaked.y * 2.));
    paintRegion(s, grain);
    return s;
}
