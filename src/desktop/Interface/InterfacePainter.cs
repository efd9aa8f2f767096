using Silk.NET.OpenGL;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Desktop.Interface;

/// <summary>Draws the interface with OpenGL. Everything is an upright quad that is clipped here, so only a new picture ends a batch.</summary>
public sealed class InterfacePainter : IPainter
{
    /// <summary>The pixels over which a sharp edge fades.</summary>
    private const float SharpEdge = 1.3f;

    private readonly GL gl;
    private readonly uint program;
    private readonly QuadBatch batch;
    private readonly StencilAtlas atlas;
    private readonly PictureTextures pictures;
    private readonly Action flush;
    private Picture? boundPicture;

    public InterfacePainter(GL gl)
    {
        (this.gl, program, batch, atlas, pictures) = (gl, InterfaceShader.Compile(gl), new(gl), new(gl), new(gl));
        flush = batch.Flush;
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), 1);
    }

    public Rect Clip { get; set; }

    /// <summary>Draws over whatever the bound framebuffer holds.</summary>
    public void Draw(UiSystem ui)
    {
        gl.Viewport(0, 0, (uint)ui.ScreenSize.X, (uint)ui.ScreenSize.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.UseProgram(program);
        gl.Uniform2(gl.GetUniformLocation(program, "screen"), ui.ScreenSize);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, atlas.Texture);
        boundPicture = null;

        ui.Draw(this);

        batch.Flush();
        pictures.EndFrame();
        gl.Disable(EnableCap.Blend);
    }

    public void Paint(Shape shape, Box box, Colour tint)
    {
        // Still edges lie on whole pixels to stay sharp; a disc keeps its width and height alike.
        Vector2 min = Vector2.Round(box.Rect.Min);
        Vector2 max = shape.Radius < Shape.Round ? Vector2.Round(box.Rect.Max) : min + Vector2.Round(box.Rect.Size);
        if (box.Rect.IsEmpty) return;
        Rect rect = new(min, Vector2.Max(max, min + Vector2.One));
        Vector2 half = rect.Size / 2;
        Vector4 form = new(half, MathF.Min(shape.Radius * box.Scale, MathF.Min(half.X, half.Y)), shape.Slant);

        if (shape.Shadow is { } shadow)
        {
            Vector4 dark = (shadow.Colour * tint).ToVector();
            Rect fallen = rect.Moved(new(0, -shadow.Drop * box.Scale));
            AddShape(fallen, new(default, dark, default, form, new(0, shadow.Blur * box.Scale, 0, 0)), dark, Flow.Down);
        }

        float border = shape.Border > 0 ? MathF.Max(1, MathF.Round(shape.Border * box.Scale)) : 0;
        Vector4 edge = new(border, MathF.Max(shape.Softness * box.Scale, shape is { Radius: 0, Slant: 0 } ? 1 : SharpEdge), 0, 0);
        Corner look = new(default, (shape.Colour * tint).ToVector(), (shape.BorderColour * tint).ToVector(), form, edge);
        Vector4 far = ((shape.FadesTo ?? shape.Colour) * tint).ToVector();
        if (look.Colour.W > 0 || far.W > 0 || border > 0) AddShape(rect, look, far, shape.Gradient);
    }

    public void Paint(Picture picture, Rect rect, Colour tint)
    {
        if (!ReferenceEquals(picture, boundPicture))
        {
            batch.Flush();
            gl.ActiveTexture(TextureUnit.Texture1);
            pictures.Bind(boundPicture = picture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }
        Add(rect, new(new(0, 1), new(1, 0)), Plain(QuadKind.Picture, tint));
    }

    public void Paint(IStencil stencil, int size, Vector2 origin, Colour colour)
    {
        StencilAtlas.Entry entry = atlas.Find(stencil, size, flush);
        Add(entry.Bounds.Moved(Vector2.Round(origin)), entry.Texels, Plain(QuadKind.Stencil, colour));
    }

    public void PaintLine(Vector2 from, Vector2 to, float width, Colour colour)
    {
        Rect quad = new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(width / 2 + SharpEdge);
        Add(quad, quad.Moved(-quad.Centre), Plain(QuadKind.Line, colour) with { Form = new((to - from) / 2, width / 2, 0) });
    }

    private static Corner Plain(QuadKind kind, Colour colour) => new(default, colour.ToVector(), default, default, new(0, SharpEdge, (int)kind, 0));

    private void AddShape(Rect rect, Corner look, Vector4 farColour, Flow gradient)
    {
        Vector2 margin = new(look.Edge.Y / 2 + MathF.Abs(look.Form.W) * (rect.Height + look.Edge.Y) / 2, look.Edge.Y / 2);
        Rect quad = new(rect.Min - margin, rect.Max + margin);
        Add(quad, quad.Moved(-rect.Centre), look, farColour, gradient);
    }

    private void Add(Rect quad, Rect own, Corner look, Vector4? farColour = null, Flow gradient = default)
    {
        Rect shown = quad.Within(Clip);
        if (shown.IsEmpty) return;
        Span<Corner> corners = batch.Next();
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 pixel = shown.At(new(i % 2, i / 2)), share = (pixel - quad.Min) / quad.Size, point = own.At(share);
            float along = gradient switch { Flow.Right => share.X, Flow.Left => 1 - share.X, Flow.Up => share.Y, _ => 1 - share.Y };
            corners[i] = look with { Where = new(pixel, point.X, point.Y), Colour = Vector4.Lerp(look.Colour, farColour ?? look.Colour, along) };
        }
    }
}
