/*
 * Draws a UiSystem by letting it call back into the Paint methods, which turn shapes, bitmaps,
 * stencils and lines into quads. Each ends in Add, which cuts the quad to Clip and writes its
 * corners into one shared batch. Between calls the shape shader and the stencil atlas stay bound;
 * painting a bitmap swaps them out and must put them back. Use flushes the batch before changing
 * shaders, and Draw flushes what is left at the end.
 */
using Silk.NET.OpenGL;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Ui;
using static ThreeRounds.Desktop.Rendering.Device.Gpu;
using Shader = ThreeRounds.Desktop.Rendering.Device.Shader;
using Texture = ThreeRounds.Engine.Graphics.Texture;

namespace ThreeRounds.Desktop.Interface;

/// <summary>Draws the interface with OpenGL. Everything is an upright quad that is clipped here, so only a bitmap ends a batch.</summary>
public sealed class InterfacePainter : IPainter, IDisposable
{
    /// <summary>The pixels over which a sharp edge fades.</summary>
    private const float SharpEdge = 1.3f;

    private readonly Shader shapeShader = new("Interface"), bitmapShader = new("Interface", "BITMAP");
    private readonly QuadBatch batch = new();
    private readonly GpuCache textures = new();
    private readonly StencilAtlas atlas;
    private Vector2 screen;

    public InterfacePainter() => atlas = new(batch);

    /// <summary>
    /// Read anew for each quad, so changing it does not end a batch.
    /// </summary>
    public Rect Clip { get; set; }

    /// <summary>Draws over whatever the bound target holds.</summary>
    public void Draw(UiSystem ui)
    {
        // Must be set before the first Use, which sends it to the shader.
        screen = ui.ScreenSize;
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        // The source is added whole, so colours must come already multiplied by their alpha.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Use(shapeShader);
        atlas.Bind();

        ui.Draw(this);

        // The last quads are still waiting here and need blending, so they go out before it is
        // switched off.
        batch.Flush();
        Gl.Disable(EnableCap.Blend);
    }

    /// <summary>Frees the bitmaps that have been drawn so far.</summary>
    public void Sweep() => textures.KeepOnly([]);

    public void Paint(Shape shape, Box box, Colour tint)
    {
        // Still edges lie on whole pixels to stay sharp; a disc keeps its width and height alike.
        Vector2 min = Vector2.Round(box.Rect.Min);
        // Rounding both edges can change the size: from 0.4 to 10.6 becomes 0 to 11. A disc has
        // its size rounded by itself, 10.2 to 10, so that it stays round wherever it lies.
        Vector2 max = shape.Radius < Shape.Round ? Vector2.Round(box.Rect.Max) : min + Vector2.Round(box.Rect.Size);
        if (box.Rect.IsEmpty) return;
        // A box thinner than a pixel may round to nothing, so it is given at least one pixel each
        // way.
        Rect rect = new(min, Vector2.Max(max, min + Vector2.One));
        Vector2 half = rect.Size / 2;
        // The radius is held to half the shorter side: at scale 1, a radius of 8 on a 40 by 10 box
        // becomes 5.
        Vector4 form = new(half, MathF.Min(shape.Radius * box.Scale, MathF.Min(half.X, half.Y)), shape.Slant);

        if (shape.Shadow is { } shadow)
        {
            // Added before the shape itself, so that the shadow lies beneath it.
            Vector4 dark = (shadow.Colour * tint).ToVector();
            Rect fallen = rect.Moved(new(0, -shadow.Drop * box.Scale));
            AddShape(fallen, new(default, dark, default, form, new(0, shadow.Blur * box.Scale, 0, 0)), dark, Flow.Down);
        }

        float border = shape.Border > 0 ? MathF.Max(1, MathF.Round(shape.Border * box.Scale)) : 0;
        // An upright box with square corners lies on whole pixels and needs a fade of only one;
        // curves and slants need SharpEdge. A larger softness overrides either.
        Vector4 edge = new(border, MathF.Max(shape.Softness * box.Scale, shape is { Radius: 0, Slant: 0 } ? 1 : SharpEdge), 0, 0);
        Corner look = new(default, (shape.Colour * tint).ToVector(), (shape.BorderColour * tint).ToVector(), form, edge);
        Vector4 far = ((shape.FadesTo ?? shape.Colour) * tint).ToVector();
        if (look.Colour.W > 0 || far.W > 0 || border > 0) AddShape(rect, look, far, shape.Gradient);
    }

    public void Paint(Texture texture, Rect rect, Colour tint)
    {
        // Each Use flushes before the next texture is bound, so the waiting shapes are drawn with
        // the atlas and the bitmap with its own texture.
        Use(bitmapShader);
        textures.Get(texture, static asset => new GpuTexture(asset)).Bind();
        // The texture's vertical coordinate runs from 1 at the rectangle's minimum to 0 at its
        // maximum, which turns the bitmap over.
        Add(rect, new(new(0, 1), new(1, 0)), Plain(default, tint));
        Use(shapeShader);
        atlas.Bind();
    }

    public void Paint(IStencil stencil, int size, Vector2 origin, Colour colour)
    {
        StencilAtlas.Entry entry = atlas.Find(stencil, size);
        Add(entry.Bounds.Moved(Vector2.Round(origin)), entry.Texels, Plain(QuadKind.Stencil, colour));
    }

    public void PaintLine(Vector2 from, Vector2 to, float width, Colour colour)
    {
        // Growing the box leaves room for the width and the fade, and keeps a level line from
        // having an empty quad, which Add would drop.
        Rect quad = new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(width / 2 + SharpEdge);
        // Points are measured from the middle, so half the line's vector describes it: from (10,
        // 10) to (30, 20) gives (10, 5).
        Add(quad, quad.Moved(-quad.Centre), Plain(QuadKind.Line, colour) with { Form = new((to - from) / 2, width / 2, 0) });
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[shapeShader, bitmapShader, batch, textures, atlas]) part.Dispose();
    }

    private void Use(Shader shader)
    {
        batch.Flush();
        shader.Use();
        shader.Set("uScreen", screen);
    }

    private static Corner Plain(QuadKind kind, Colour colour) =>
        new(default, colour.ToVector(), default, default, new(0, SharpEdge, (int)kind, 0));

    private void AddShape(Rect rect, Corner look, Vector4 farColour, Flow gradient)
    {
        // Half of the fade falls outside the shape, and a slant pushes the corners sideways. With
        // slant 0.5, height 20 and fade 2, the margin is 1 + 0.5 * 22 / 2 = 6.5 across and 1 up
        // and down.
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
            // The share is taken of the whole quad, not of the part shown, so clipping shifts
            // neither texture nor gradient: a quad from 0 to 100 cut at 50 starts with share 0.5.
            Vector2 pixel = shown.At(new(i % 2, i / 2)), share = (pixel - quad.Min) / quad.Size, point = own.At(share);
            // Zero lies on the side the gradient starts from, so Down begins with the near colour
            // at the top, where share.Y is 1.
            float along = gradient switch { Flow.Right => share.X, Flow.Left => 1 - share.X, Flow.Up => share.Y, _ => 1 - share.Y };
            corners[i] =
                look with { Where = new(pixel, point.X, point.Y), Colour = Vector4.Lerp(look.Colour, farColour ?? look.Colour, along) };
        }
    }
}
