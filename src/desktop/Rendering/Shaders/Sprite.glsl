// A round patch that fades toward its rim. SOFT also fades it where it nears what is behind it.
#include "Lighting.glsl"

VARYING vec2 vOffset;
VARYING vec4 vColour;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aOffset;
layout(location = 2) in vec4 aColour;

void main() {
    vOffset = aOffset;
    vColour = aColour;
    gl_Position = uViewProjection * vec4(aPosition, 1);
}

#else
uniform sampler2D uSceneDepths;
uniform mat4 uUnprojection;

const float FADE_METRES = .15;

float metresAway(float depth) {
    vec4 seen = uUnprojection * vec4(0, 0, depth, 1);
    return -seen.z / seen.w;
}

void main() {
    float opacity = ramp(1., .1, length(vOffset));
#ifdef SOFT
    float behind = texelFetch(uSceneDepths, ivec2(gl_FragCoord.xy), 0).r;
    opacity *= saturate((metresAway(behind) - metresAway(gl_FragCoord.z)) / FADE_METRES);
#endif
    oColour = vec4(vColour.rgb, vColour.a * opacity);
}
#endif
