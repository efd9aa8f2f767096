// Stretches the backdrop's small picture behind the scene.
#include "Cover.glsl"

#ifdef FRAGMENT
uniform sampler2D uPicture;
out vec4 oColour;

void main() { oColour = texture(uPicture, vUv); }
#endif
