// The features of a face. Points are measured from the centre of the head, and f is that point folded onto the right side.
uniform vec3 uIris;
uniform vec2 uGaze;
uniform vec2 uScalpCover;  // at the sides, on top
uniform vec2 uBeardCover;  // within the beard, on the rest of the jaw
uniform vec4 uFeatures;    // eye opening, lips, nose width, age
uniform vec3 uEyebrows;    // thickness, arch, scarred

const float EYE_SPACING = 3.15, EYE_HALF_WIDTH = 1.5;

void shade(inout Surface s, float amount) { s.albedo *= 1. - amount * vec3(.85, 1, 1); }

// The point is measured from the middle of the eye, outward and up.
void paintEye(inout Surface s, vec2 e) {
    float side = sign(vSculpted.x), t = e.x / EYE_HALF_WIDTH, arc = max(1. - t * t, 0.), ends = ramp(1.15, .92, abs(t));
    float squeeze = max(uUpperFace.y, .5 * ramp(.5, 1.2, bruiseHere())), age = uFeatures.w;
    float open = (.86 + .17 * uFeatures.x + .2 * uUpperFace.w - .12 * uUpperFace.z) * (1. - uUpperFace.x) * (1. - .55 * squeeze);
    float bottom = e.x * .06 - arc * (.4 + .07 * uFeatures.x) * (1. - .7 * squeeze);
    float top = mix(bottom, e.x * .06 + .52 * arc * (1. - .25 * t * (1. - 2.5 * uUpperFace.z)), open);

    s.albedo *= mix(vec3(1), vec3(.66, .56, .55), spot(e - vec2(-.3, .1), vec2(2.1, 1.15)) * .55);
    shade(s, .4 * ends * ramp(.15, 0., abs(e.y - .33 - .52 * arc)) * (1. - .6 * uUpperFace.x));  // the crease of the lid
    shade(s, (.06 + .25 * age + .2 * squeeze) * ends * ramp(.2, 0., abs(e.y + .5 + .55 * arc)));  // the bag
    shade(s, (.3 * age + .4 * squeeze) * spot(e - vec2(2.1, 0), vec2(.5, .6)) * ramp(.5, 1., cos(14. * e.y / max(e.x - .6, .3))));

    vec2 fromPupil = e - vec2(side * uGaze.x * 1.2 - .04, .1 + uGaze.y);
    float radius = length(fromPupil);
    vec3 iris = uIris * (.25 + ramp(.58, .36, radius) * (1. - fromPupil.y)) * (1. - inside(radius - .23));
    vec3 eye = mix(mix(vec3(.56, .52, .48), vec3(.4, .25, .22), t * t), iris, inside(radius - .6));
    eye *= .4 + .6 * ramp(0., .4, top - e.y);
    eye += .7 * inside(length(fromPupil - vec2(.2 * side, .12)) - .075);  // the catch-light

    float ball = inside(max(max(e.y - top, bottom - e.y), abs(e.x) - EYE_HALF_WIDTH)) * saturate(open * 8.);
    shade(s, .22 * ends * line(e.y - bottom, .06));
    s.albedo = mix(s.albedo, eye, ball);
    s.unlit = .18 * ball;  // eyes must read under the shadow of the brow
    s.albedo *= 1. - .75 * ends * line(e.y - top - .03, .06);  // lashes
    s.shine *= 1. - .9 * spot(e, vec2(2, 1.1));
}

void paintLines(inout Surface s, vec2 f, float depth) {
    float age = uFeatures.w, strain = max(uLowerFace.z, uLowerFace.w), frown = max(uUpperFace.y, uUpperFace.z);
    float nose = 1. + .24 * uFeatures.z, down = -3.6 - f.y;
    shade(s, .75 * spot(f - vec2(.85 * nose, -4.25), vec2(.42, .2)) * ramp(8.6, 9.1, depth));  // nostrils
    shade(s, (.08 + .25 * age + .3 * strain) * spot(vec2(f.x - 1.9 * nose - down * (.7 - .1 * down), down - 1.4), vec2(.22, 1.4)));
    shade(s, (.25 * age + .4 * frown) * spot(f - vec2(.45, 1.8), vec2(.12, .8)));
    float furrows = ramp(.6, 1., cos(6.5 * (f.y + .02 * f.x * f.x))) * spot(f - vec2(0, 4.2), vec2(4, 1.3));
    shade(s, (.28 * age * age + .3 * uUpperFace.w) * furrows);
}

// Gives how much of the point is lip or mouth.
float paintMouth(inout Surface s, vec2 f) {
    float u = f.x / MOUTH_HALF_WIDTH, arc = max(1. - u * u, 0.), oval = sqrt(arc), fullness = 1. + .27 * uFeatures.y;
    float seam = LIP_HEIGHT - .1 * u * u + .05 * cos(f.x * 3.2 - 2.4), drop = uLowerFace.x * JAW_RADIANS * 8.8;
    float bared = max(uLowerFace.z, .8 * uLowerFace.w);
    float top = seam - drop * .4 * (1. - oval) + .45 * bared * oval, bottom = seam - drop * (.4 + .6 * oval) - .3 * bared * oval;
    float y = vDropped, thin = fullness * (1. - .25 * max(bared, uLowerFace.x));
    float upperLip = top + thin * (.62 * oval * arc - .13 * spot(vec2(f.x, 0), vec2(.35))) + .08 * oval;
    float lowerLip = bottom - thin * .85 * oval * sqrt(oval * oval * .6 + .4 * arc * arc);
    float lips = ramp(.1, -.1, max(max(y - upperLip, lowerLip - y), f.x - MOUTH_HALF_WIDTH));
    s.albedo *= mix(vec3(1), y > top ? vec3(.72, .56, .57) : vec3(.88, .68, .7), lips);
    s.shine *= 1. - .6 * lips;

    float gap = inside(max(y - top, bottom - y) - .045) * ramp(MOUTH_HALF_WIDTH + .25, MOUTH_HALF_WIDTH - .15, f.x);
    float parted = ramp(.05, .3, top - bottom), teeth = max(inside(seam - .42 + .3 * bared - y), .6 * inside(y - seam + drop - .05));
    vec3 within = mix(vec3(.012, .003, .003), vec3(.1, .018, .02), spot(vec2(f.x, y - bottom - .3), vec2(1.5, .8)));  // the tongue
    within = mix(within, vec3(.3, .28, .24) * (.15 + .85 * arc) * (1. - .4 * line(fract(f.x * 1.5 + .5) - .5, .04)), teeth * parted);
    s.albedo = mix(s.albedo, within, gap * mix(.88, 1., parted));
    s.unlit = max(s.unlit, gap * parted);
    return max(lips, gap);
}

float eyebrow(vec2 f) {
    float arch = uEyebrows.y, inner = ramp(4., .5, f.x), thickness = 1. + .3 * uEyebrows.x;
    float height = mix(1.75 + .25 * arch, 1.32 - .1 * arch, inner) - (.45 + .2 * arch) * ramp(3.9, 6., f.x);
    height += inner * (.45 * uUpperFace.w - .3 * uUpperFace.z);
    float ragged = (specks(vec2(f.x - f.y * 1.5, f.y * .25 + f.x * .1) * 11., 11.).b - .5) * .28;
    float brow = ramp(.12, -.12, abs(f.y - height) - thickness * mix(.38, .12, ramp(2.5, 5.7, f.x)) + ragged);
    return brow * ramp(.6, 1.2, f.x + .2 * uEyebrows.x) * ramp(5.8, 5.2, f.x);
}

void paintRegion(inout Surface s, vec3 grain) {
    vec3 p = vSculpted - HEAD_CENTRE;
    vec2 f = vec2(abs(p.x), p.y);
    float front = ramp(4., 5.5, p.z), ear = ramp(7.4, 7.9, f.x) * ramp(2.8, 2.2, p.y), lips = 0., brow = 0.;
    float flush = front * (.7 * spot(f - vec2(4.2, -2.8), vec2(2.2, 1.8)) + spot(f - vec2(0, -3.2), vec2(1.8, 1.6))) + ear * step(-5., p.y);
    s.albedo *= mix(vec3(1), vec3(1, .78, .76), saturate(flush) * .55);
    s.shine *= mix(1., .6, ramp(-13., -9., p.y));
    paintBruise(s, bruiseHere(), ramp(2., 5., p.z) * spot(f - vec2(3.9, -.8), vec2(2.7, 2.3)));
    if (p.z > 4.) {
        paintEye(s, f - vec2(EYE_SPACING, 0));
        paintLines(s, f, p.z);
        lips = front * paintMouth(s, f);
        float scar = uEyebrows.z * line(p.x + 3.7 + .3 * p.y, .13) * ramp(3.2, 2.6, p.y) * ramp(.7, 1., p.y);
        s.albedo *= mix(vec3(1), vec3(1.15, .95, .95), scar);
        brow = front * eyebrow(f) * (1. - scar);
    }

    float stubs = specks(vec2(p.x + p.z * .8, p.y - p.z * .5) * 15., 15.).g, ragged = (stubs - .5) * .6;
    float jaw = ramp(1., -1., p.y + 5.2 - 3. * ramp(5., 2.5, p.z)) * ramp(-1., 1.5, p.z) * ramp(-14., -11.5, p.y);
    float beard = ramp(-.5, .9, vBaked.w + ragged * .7) * (1. - .7 * front * spot(f - vec2(1.5, -7.9), vec2(1.1, .6)));
    beard = max(beard * uBeardCover.x, jaw * uBeardCover.y) * (1. - lips);
    float scalp = ramp(-.25, .5, vBaked.z + ragged * .6) * (1. - ear) * mix(uScalpCover.x, uScalpCover.y, ramp(1., 5.5, p.y));
    float cover = max(beard, scalp);
    cover = max(saturate(cover + ragged * 2.4 * cover * (1. - cover)), brow * .94);

    // The eye sees thin dark hair as far darker than its share of the skin.
    cover *= 2. - cover;
    Surface hair = hairSurface(uHair * mix(.92, .55, brow), .15 + .6 * stubs);
    s = Surface(mix(s.albedo, hair.albedo, cover), mix(s.gloss, hair.gloss, cover), mix(s.shine, hair.shine, cover), s.unlit);
    s.shine *= 1. - .7 * max(beard, brow);
}
