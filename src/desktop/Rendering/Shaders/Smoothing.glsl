// Smooths the steps in a picture's outlines, which may lie wherever its alpha is not 0.
// MARK copies the picture and gives its edges a depth of 1; BLEND then redraws only those.
#include "Cover.glsl"

#ifdef FRAGMENT
uniform sampler2D uPicture;
uniform vec2 uPixel;
out vec4 oColour;

float brightness(vec4 colour) { return dot(colour.rgb, vec3(.4, .45, .15)); }

#ifdef MARK
const float FAINTEST_EDGE = .06;

// Derivatives compare a pixel with its square of four; one sample at its outer corner takes in its other neighbours.
void main() {
    vec2 outward = 2. * fract(gl_FragCoord.xy * .5) - 1.;
    vec4 own = texelFetch(uPicture, ivec2(gl_FragCoord.xy), 0), corner = textureLod(uPicture, vUv + outward * uPixel, 0.);
    float contrast = max(fwidth(brightness(own)), 2.5 * abs(brightness(corner) - brightness(own)));
    gl_FragDepth = contrast > FAINTEST_EDGE && fwidth(own.a) + corner.a > 0. ? 1. : 0.;
    oColour = vec4(own.rgb, 1);
}

#else
const float LONGEST_SEARCH = 12.;

float brightnessAt(vec2 offset) { return brightness(textureLod(uPicture, vUv + offset * uPixel, 0.)); }

// Follows the edge to its ends, whose distances tell how much of the pixel lay on its other side.
void main() {
    float own = brightnessAt(vec2(0));
    vec4 sides = vec4(brightnessAt(vec2(-1, 0)), brightnessAt(vec2(1, 0)), brightnessAt(vec2(0, -1)), brightnessAt(vec2(0, 1))) - own;
    float rising = brightnessAt(vec2(.5)) - brightnessAt(vec2(-.5)), falling = brightnessAt(vec2(.5, -.5)) - brightnessAt(vec2(-.5, .5));
    vec2 change = abs(rising + vec2(falling, -falling)) + .25 * abs(sides.xz + sides.yw);
    vec2 along = change.y >= change.x ? vec2(1, 0) : vec2(0, 1), steps = along.x * sides.zw + along.y * sides.xy;
    bool isBefore = abs(steps.x) > abs(steps.y);
    float rise = (isBefore ? steps.x : steps.y) + 1e-5;
    vec2 across = isBefore ? -along.yx : along.yx;

    // Both ways at once. A way has ended where the edge's two sides no longer average what they do here.
    vec2 reach = vec2(1), beyond;
    for (float stride = 1.;; stride += .5) {
        beyond = (vec2(brightnessAt(.5 * across - along * reach.x), brightnessAt(.5 * across + along * reach.y)) - own) / rise - .5;
        vec2 goesOn = step(abs(beyond), vec2(.25)) * step(reach, vec2(LONGEST_SEARCH));
        if (goesOn == vec2(0)) break;
        reach += goesOn * stride;
    }

    float share = .5 - (min(reach.x, reach.y) - .5) / (reach.x + reach.y - 1.);
    if ((reach.x < reach.y ? beyond.x : beyond.y) < 0.) share = 0.;
    float alone = min(abs(dot(sides, vec4(.25)) / rise), 1.);  // a diagonal, or a speck, has no length to follow
    oColour = vec4(textureLod(uPicture, vUv + across * uPixel * max(share, min(alone * alone, .3)), 0.).rgb, 1);
}
#endif
#endif
