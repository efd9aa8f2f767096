// Clothes and gloves. The prints are numbered as in Print.
const int SIDE_STRIPE = 1, HALVES = 2, FLAMES = 3, CAMOUFLAGE = 4, TIGER = 5, RAYS = 6, HOOPS = 7, CHECKS = 8, GRADIENT = 9, SLASH = 10,
    STARS = 11;
const vec3 BLACK = vec3(.014), WHITE = vec3(.6);

uniform vec3 uCloth, uAccent, uWaistband;
uniform int uPrint;
uniform float uSatin, uBranded;

vec3 contrastTo(vec3 colour) { return dot(colour, vec3(.3, .55, .15)) > .2 ? BLACK : WHITE; }

// The promotion's mark: a Roman three within the eight sides of the cage.
float emblem(vec2 p, float size) {
    p = abs(p) / size;
    float cage = abs(max(max(p.x, p.y), (p.x + p.y) * .7071) - 1.) - .1;
    float three = max(min(abs(abs(p.x - .19) - .19) - .1, max(p.x - .58, .4 - p.y)), max(p.y - .54, p.x - .58));
    return uBranded * inside(min(cage, three) * size);
}

#if defined(SHORTS)
float star(vec2 p, float size) {
    float angle = (zigzag(atan(p.x, p.y) * .7958 + .5)) * .6283;
    return inside(length(p) * sin(angle + .36) - size * .36);
}

// How much of the accent colour shows at a point of the thigh. Around is centimetres from the outer seam.
float printed(vec3 thigh, float around, float aboveHem) {
    vec2 p = vec2(around, thigh.y);
    float stripe = abs(around) - 1.4 + thigh.y * .05;
    switch (uPrint) {
        case SIDE_STRIPE: return max(inside(stripe), line(stripe - .9, .25));
        case HALVES: return inside(vSculpted.x);
        case FLAMES:
            float tongues = zigzag(around / 6.3 + .22 * sin(aboveHem * .55));
            return inside((aboveHem - 3.5 - tongues * tongues * (11. + 4. * sin(around * .5))) * .3);
        case CAMOUFLAGE:
            vec3 patches = noise(vec2(vSculpted.x + vSculpted.z * .8, vSculpted.y * 1.5) * .2 + 20. + .25 * sin(p.yx * .9));
            return max(inside((.6 - patches.r) * 6.), .65 * inside((.58 - patches.g) * 6.));
        case TIGER:
            float across = thigh.y + .3 * abs(around) + .9 * sin(around * .55 + thigh.y * .3);
            return inside((zigzag(across / 5.5) - .55 + .024 * abs(around) + .12 * sin(around * .8 + across)) * 2.7);
        case RAYS:
            float ray = zigzag(atan(around, aboveHem + 1.) * 2.6) - .45;
            return inside(ray * length(vec2(around, aboveHem)) * .19 + max(abs(around) - 20., 0.));
        case HOOPS: return inside((zigzag(aboveHem / 8.) - .4) * 4.);
        case CHECKS: return .5 * (inside((zigzag(around / 7.) - .5) * 3.5) + inside((zigzag(thigh.y / 7.) - .5) * 3.5));
        case GRADIENT: return inside((length(fract(vec2(p.x + p.y, p.x - p.y) / 3.) - .5) - .8 + aboveHem * .038) * 2.);
        case SLASH:
            float slant = aboveHem - 13. + .6 * abs(around);
            return max(line(slant, 3.), line(slant - 5., .7));
        case STARS: return max(line(abs(around) - 4.6, .4), star(vec2(around, mod(aboveHem - 2., 8.) - 4.), 3.3));
    }
    return 0.;
}

Surface paint(vec3 grain) {
    vec3 thigh = inSpace(uLimbSpace);
    float belowBand = vBaked.z, aboveHem = vBaked.w, around = 10. * atan(thigh.z, thigh.x + 1.), front = step(0., vSculpted.z);
    float accent = max(printed(thigh, around, aboveHem), uBranded * inside(aboveHem - 1.4));
    vec3 cloth = mix(uCloth, uAccent, accent);
    if (uPrint == SIDE_STRIPE || uPrint == HALVES || uPrint == STARS) {
        cloth = mix(cloth, mix(uAccent, uCloth, accent), emblem(vec2(thigh.x - 1., aboveHem - 7.), 2.7) * front);
    }

    float gathers = sin(atan(vSculpted.x, vSculpted.z) * 70.) * saturate(1.5 - 3. * pixel);
    vec3 band = uWaistband * (.85 + (.08 + .15 * uSatin) * gathers);
    band = mix(band, contrastTo(uWaistband), emblem(vec2(vSculpted.x, -belowBand - 2. - 1.8 * uSatin), 1.3 + 1.3 * uSatin) * front);
    vec3 albedo = mix(cloth, band, inside(belowBand)) * (1. - .5 * line(belowBand, .15));

    // A leg of the shorts is solid, and its end is shaded as the hollow that it stands for.
    albedo *= mix(.06, 1., ramp(-.25, 0., aboveHem)) * (.94 + .12 * grain.r) * (1. + clamp(vBaked.y, -.35, .15));
    return Surface(albedo, mix(10., 26., uSatin), mix(.06, .22, uSatin), 0.);
}

#elif defined(GLOVES)
Surface paint(vec3 grain) {
    vec3 hand = inSpace(uLimbSpace);
    float tape = uBranded * line(hand.y - 3.2, 2.3);
    vec3 albedo = mix(uCloth, uAccent * (.85 + .15 * sin(hand.y * 5. + hand.z)), tape);
    albedo = mix(albedo, BLACK, uBranded * inside(hand.x - .2) * inside(hand.y - .9));  // the palm
    albedo = mix(albedo, contrastTo(uCloth), emblem(vec2(hand.z, hand.y + 6.), 2.3) * step(3., hand.x));
    albedo = mix(albedo, WHITE, uBranded * inside(6.1 - hand.y));  // the bandage
    return Surface(albedo * (1. + min(vBaked.y, 0.) * .6), 32., mix(.38, .1, tape), 0.);
}

#elif defined(SHIRT)
Surface paint(vec3 grain) {
    float belowNeck = vBaked.z, insideCuff = vBaked.w, x = abs(vSculpted.x);
    float across = x + max(10. - abs(vSculpted.z), 0.) * ramp(9., 16., x) * ramp(146., 132., vSculpted.y);  // on round the flanks
    float stripes = inside((zigzag(across / 6.4) - .5) * 3.2), sleeve = inside(17.6 - x) * step(124., vSculpted.y);
    float collar = inside(max(belowNeck - 3.6, x - 10.)), placket = inside(max(x - 1.5, 136. - vSculpted.y)) * step(0., vSculpted.z);
    vec3 albedo = mix(uCloth, uAccent, max(stripes * (1. - max(max(collar, placket), sleeve)), line(insideCuff - 2., .6)));
    albedo = mix(albedo, uAccent, placket * inside(length(vec2(x, mod(vSculpted.y, 4.) - 2.)) - .4));  // buttons
    return Surface(albedo * (.94 + .12 * grain.r), 8., .03, 0.);
}

#else
Surface paint(vec3 grain) { return Surface(BLACK * (.9 + .2 * grain.r), 40., .3, 0.); }
#endif
