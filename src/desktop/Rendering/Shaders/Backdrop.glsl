// Stretches the backdrop's small picture behind the scene.
#include "Cover.glsl"

#ifdef FRAGMENT
uniform sampler2D uPicture;
out vec4 oColour;

void main() { oColour = vec4(texture(uPicture, vUv).rgb, 0); }
#endif
