/*
 * Draws every kind of interface quad with one program, so a batch can mix shapes, lines, stencils
 * and pictures without changing shaders. The vertex stage turns pixels into clip space and hands
 * the form and edge on unchanged; the fragment stage picks its branch by edge.z. Compile builds
 * the program but sets no uniforms, so screen needs a size before anything is drawn.
 */
using Silk.NET.OpenGL;

namespace ThreeRounds.Desktop.Interface;

/// <summary>The one program that draws the interface. Edges come from distances, so they are smooth without multisampling.</summary>
internal static class InterfaceShader
{
    /// <summary>
    /// Pixels count from the bottom left: on a screen 1920 wide, x = 480 becomes 480 / 1920 * 2 - 1
    /// = -0.5. Colours are multiplied by their alpha here, and the fragment stage keeps that form
    /// throughout.
    /// </summary>
    private const string Vertex = """
        #version 330 core
        layout(location = 0) in vec4 inWhere;
        layout(location = 1) in vec4 inColour;
        layout(location = 2) in vec4 inBorderColour;
        layout(location = 3) in vec4 inForm;
        layout(location = 4) in vec4 inEdge;
        uniform vec2 screen;
        out vec2 point;
        out vec4 colour;
        flat out vec4 borderColour, form, edge;

        void main() {
            gl_Position = vec4(inWhere.xy / screen * 2.0 - 1.0, 0.0, 1.0);
            point = inWhere.zw;
            colour = vec4(inColour.rgb * inColour.a, inColour.a);
            borderColour = vec4(inBorderColour.rgb * inBorderColour.a, inBorderColour.a);
            form = inForm;
            edge = inEdge;
        }
        """;

    /// <summary>
    /// Distances are negative inside a shape. With half size (10, 5), radius 2 and no slant, the
    /// point (12, 0) gives beyond = (4, -3) and so 4 + 0 - 2 = 2 pixels outside. The final
    /// smoothstep fades across edge.y pixels centred on the outline, so edge.y must be above zero.
    /// Stencils are fetched by whole texel, without filtering.
    /// </summary>
    private const string Fragment = """
        #version 330 core
        uniform sampler2D stencils, picture;
        in vec2 point;
        in vec4 colour;
        flat in vec4 borderColour, form, edge;
        out vec4 result;

        float outsideShape() {
            vec2 beyond = abs(vec2(point.x - point.y * form.w, point.y)) - form.xy + form.z;
            return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - form.z;
        }

        float outsideLine() {
            float along = clamp(dot(point, form.xy) / max(dot(form.xy, form.xy), 1e-6), -1.0, 1.0);
            return length(point - form.xy * along) - form.z;
        }

        void main() {
            if (edge.z < 1.5) {
                float outside = edge.z < 0.5 ? outsideShape() : outsideLine();
                float border = clamp(outside + edge.x + 0.5, 0.0, 1.0) * min(edge.x, 1.0);
                vec4 paint = colour * (1.0 - borderColour.a * border) + borderColour * border;
                result = paint * smoothstep(0.0, 1.0, 0.5 - outside / edge.y);
            } else if (edge.z < 2.5) {
                result = colour * texelFetch(stencils, ivec2(point), 0).r;
            } else {
                vec4 texel = texture(picture, point);
                result = colour * vec4(texel.rgb * texel.a, texel.a);
            }
        }
        """;

    public static uint Compile(GL gl)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, Vertex);
        Attach(ShaderType.FragmentShader, Fragment);
        gl.LinkProgram(program);
        // A stage that did not compile makes linking fail too, so this one check covers both
        // stages.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(program));
        return program;

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
    }
}
