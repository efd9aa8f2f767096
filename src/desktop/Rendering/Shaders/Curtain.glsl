// One colour over the whole target.
#include "Cover.glsl"

#ifdef FRAGMENT
uniform vec4 uColour;
out vec4 oColour;

void main() { oColour = uColour; }
#endif
