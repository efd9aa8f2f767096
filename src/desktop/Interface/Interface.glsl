// Every quad of the interface. Edges come from distances, so they are smooth without multisampling. Colours leave premultiplied.
VARYING vec2 vPoint;
VARYING vec4 vColour;
flat VARYING vec4 vBorderColour, vForm, vEdge;

vec4 premultiplied(vec4 colour) { return vec4(colour.rgb * colour.a, colour.a); }

#ifdef VERTEX
layout(location = 0) in vec4 aWhere;
layout(location = 1) in vec4 aColour;
layout(location = 2) in vec4 aBorderColour;
layout(location = 3) in vec4 aForm;
layout(location = 4) in vec4 aEdge;
uniform vec2 uScreen;

void main() {
    gl_Position = vec4(aWhere.xy / uScreen * 2. - 1., 0, 1);
    vPoint = aWhere.zw;
    vColour = premultiplied(aColour);
    vBorderColour = premultiplied(aBorderColour);
    vForm = aForm;
    vEdge = aEdge;
}
#endif

#ifdef FRAGMENT
const int Shape = 0, Line = 1, Stencil = 2;
uniform sampler2D uTexture;
out vec4 result;

float outsideShape() {
    vec2 beyond = abs(vec2(vPoint.x - vPoint.y * vForm.w, vPoint.y)) - vForm.xy + vForm.z;
    return length(max(beyond, 0.)) + min(max(beyond.x, beyond.y), 0.) - vForm.z;
}

float outsideLine() {
    float along = clamp(dot(vPoint, vForm.xy) / max(dot(vForm.xy, vForm.xy), 1e-6), -1., 1.);
    return length(vPoint - vForm.xy * along) - vForm.z;
}

void main() {
#ifdef BITMAP
    result = vColour * premultiplied(texture(uTexture, vPoint));
#else
    int kind = int(vEdge.z);
    if (kind == Stencil) {
        result = vColour * texelFetch(uTexture, ivec2(vPoint), 0).r;
    } else {
        float outside = kind == Shape ? outsideShape() : outsideLine();
        float border = clamp(outside + vEdge.x + .5, 0., 1.) * min(vEdge.x, 1.);
        result = (vColour * (1. - vBorderColour.a * border) + vBorderColour * border) * smoothstep(0., 1., .5 - outside / vEdge.y);
    }
#endif
}
#endif
