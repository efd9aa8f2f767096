// Hair, alike where it is painted on the skin and where it stands off it.
uniform vec3 uHair, uDye;
uniform float uCoiled;

// Strands run from 0, the gaps, to 1.
Surface hairSurface(vec3 colour, float strands) { return Surface(colour * (.4 + 1.25 * strands), 12., .025 + .2 * strands * strands, 0.); }

#ifdef HAIR
Surface paint(vec3 grain) {
    vec3 p = vSculpted - HEAD_CENTRE;
    float strands = mix(specks(vBaked.zw * vec2(9, .6), 9.).r, specks(vBaked.zw * vec2(3, .25), 3.).g, .35);
    strands = mix(strands, .15 + .6 * grain.g, uCoiled * .85);
    bool isBeard = p.y < -1.5 && p.z > -1.;

    // At the roots it turns into the short, undyed hair that is painted on the scalp.
    float offScalp = isBeard ? 1. : length((p - vec3(0, 2.6, -1)) * vec3(1.13, 1, .887)) - 8.6;
    strands = mix(.15 + .6 * grain.g, strands, ramp(0., .7, offScalp));
    Surface s = hairSurface(isBeard ? uHair : mix(uHair, uDye, ramp(.4, 1.7, offScalp)), strands);
    s.albedo *= .9 + clamp(vBaked.y * .5, -.4, .3);
    s.shine *= 1. - .6 * uCoiled;
    return s;
}
#endif
