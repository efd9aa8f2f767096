// The blend shapes of a face. Points are measured from the centre of the head.
const vec3 HEAD_CENTRE = vec3(0, 167.5, 2.2);
const float LIP_HEIGHT = -6.6, MOUTH_HALF_WIDTH = 2.5, JAW_RADIANS = .27;

uniform vec4 uUpperFace;  // eyes shut, wince, brows down, brows up
uniform vec4 uLowerFace;  // jaw open, jaw to the right, snarl, smile
uniform float uPuff;

VARYING float vDropped;  // a point's height once the jaw has dropped; the open mouth is painted by it, whatever the triangles there

#ifdef VERTEX
vec3 express(vec3 p) {
    vec2 f = vec2(abs(p.x), p.y);
    float front = ramp(2., 6., p.z), side = sign(p.x);
    float wince = uUpperFace.y, frown = uUpperFace.z, snarl = uLowerFace.z, smile = uLowerFace.w;

    // The jaw parts sharply between the lips and ever more softly across the cheeks.
    float band = .3 + 3. * ramp(1.2, 5.5, f.x), onHead = ramp(-1., 4., p.z) * ramp(-12.5, -8., p.y + .5 * p.z + 3. * ramp(5., 7., p.z));
    float jaw = ramp(band, -band, p.y - LIP_HEIGHT) * onHead;
    vec3 moved = jaw * uLowerFace.x * JAW_RADIANS * vec3(0, -p.z, .7 * (p.y + 2.));
    vDropped = p.y + moved.y;

    moved.x += uLowerFace.y * 1.5 * ramp(-2.5, -9.5, p.y) * onHead;
    float widening = .7 * smile + .35 * snarl - .4 * uPuff;
    moved += front * spot(f - vec2(2.9, -6.4), vec2(1.9, 1.7)) * vec3(side * widening, .6 * smile, -.3 * smile);
    moved += front * spot(f - vec2(3.7, -2.4), vec2(2.3, 1.7)) * vec3(0, .5, .25) * min(wince + .6 * smile + .5 * snarl, 1.2);
    moved += front * spot(f - vec2(4.4, -5.6), vec2(2.3, 2.6)) * vec3(side, 0, .7) * uPuff;
    moved.y += front * spot(f - vec2(1.2, -3.8), vec2(1.3, 1.2)) * .3 * snarl;
    moved += front * spot(f - vec2(1.5, 1.8), vec2(2, 1.3)) * vec3(-.2 * side, -.35, .15) * max(frown, .6 * wince);
    moved.y += front * spot(f - vec2(1.8, 2.6), vec2(3, 1.7)) * .5 * uUpperFace.w;
    return moved;
}
#endif
