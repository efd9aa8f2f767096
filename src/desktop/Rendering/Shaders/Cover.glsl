// The vertex stage of shaders that work on a whole target. It lies at the far plane, behind all that has been drawn.
VARYING vec2 vUv;

#ifdef VERTEX
layout(location = 0) in vec2 aPosition;

void main() {
    vUv = aPosition * .5 + .5;
    gl_Position = vec4(aPosition, 1, 1);
}
#endif
