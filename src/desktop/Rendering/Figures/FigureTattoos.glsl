// Each design gives how much ink there is at a point, from 0 to 1. The flags are those of Tattoos.
const int LEFT_ARM_BANDS = 1, RIGHT_ARM_BANDS = 2, LEFT_SLEEVE = 4, RIGHT_SLEEVE = 8, CHEST_WINGS = 16, CHEST_SUN = 32, BACK_SUN = 64,
    CALF_BANDS = 128;
const float TURN = 6.2831853;

uniform mat4 uForearmSpace;

bool has(int tattoo) { return (uTattoos & tattoo) != 0; }

void paintInk(inout Surface s, float ink) { s.albedo *= mix(vec3(1), vec3(.1, .16, .24), ink * .9); }

// Rows of teeth between rings, seven centimetres to a row.
float bands(float along, float angle, float rows) {
    float teeth = 2.4 * zigzag(angle * 14. / TURN), row = mod(along, 7.);
    float rings = max(line(row - .6, .4), line(row - 1.5, .14));
    float ink = max(rings, max(inside(max(row - 2.2 - teeth, 2.1 - row)), line(row - 3.4 - teeth, .25)));
    return ink * step(0., along) * step(along, rows * 7. + 1.8);
}

// Overlapping scales of waves.
float waves(vec2 p) {
    float row = floor(p.y), upper = length(vec2(fract(p.x + .5 * row) - .5, (p.y - row) * .5));
    float lower = length(vec2(fract(p.x + .5 * row + .5) - .5, (p.y - row - 1.) * .5));
    float radius = upper < .5 ? upper : lower;
    return inside((abs(fract(radius * 5.) - .6) - .33) * 1.7);
}

float sun(vec2 p, float size) {
    float radius = length(p), rays = zigzag(atan(p.x, p.y) * 12. / TURN + .5 * sin(7. * radius / size));
    float corona = inside(max(radius - size * (.56 + .5 * rays), .52 * size - radius));
    return max(corona, max(line(radius - .4 * size, .045 * size), inside(radius - .24 * size)));
}

// Feathers fan out from a jewel on the breastbone.
float wings(vec2 p) {
    vec2 fan = p - vec2(-3, 139.5);
    float angle = atan(fan.y - .012 * fan.x * fan.x, fan.x), feather = zigzag(angle * 9.), reach = 19. + 13. * angle - 1.8 * feather;
    float wing = inside(max(max(length(fan) - reach, 5.6 - length(fan)), (abs(angle + .2) - .35) * 12.));
    float gaps = max(inside((.78 - feather) * .7), line(length(fan) - .6 * reach, .22));
    return max(wing * (1. - gaps), inside(p.x + .6 * abs(p.y - 139.) - 1.9));
}

float bodyInk() {
    vec3 arm = inSpace(uLimbSpace), forearm = inSpace(uForearmSpace);
    bool left = vSculpted.x < 0., isForearm = arm.y < -30.;
    vec3 limb = isForearm ? forearm : arm;
    float along = isForearm ? 30. - forearm.y : -arm.y, angle = atan(limb.z, limb.x), ink = 0.;
    float onArm = inside(-arm.x - 4. - max(along - 7., 0.)) * step(length(limb.xz), 10.);
    if (has(left ? LEFT_ARM_BANDS : RIGHT_ARM_BANDS)) ink = bands(along - 10., angle, 1.) * onArm;
    if (has(left ? LEFT_SLEEVE : RIGHT_SLEEVE)) {
        float fromEdge = min(min(along + 3. - .04 * arm.z * arm.z, 47. - along), abs(along - 30.) - 2.5);
        ink = max(waves(vec2(angle * 4. / TURN, along / 4.)), inside(fromEdge - .8)) * inside(-fromEdge) * onArm;
    }

    bool front = vSculpted.z > 0.;
    if (has(CHEST_WINGS) && front) ink = max(ink, wings(vec2(abs(vSculpted.x), vSculpted.y)));
    if (has(front ? CHEST_SUN : BACK_SUN)) ink = max(ink, sun(vSculpted.xy - (front ? vec2(-9, 139.5) : vec2(0, 137)), front ? 5. : 11.));
    return ink;
}
