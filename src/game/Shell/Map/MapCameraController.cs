using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Map;

/// <summary>Lets a finger drag an orthographic camera over a map, which glides on after a flick.</summary>
public class MapCameraController : Component
{
    /// <summary>The part of the world that the view stays inside.</summary>
    public required Rect bounds;

    public float inertiaDamp = 2, inertiaMtl = 1;

    /// <summary>In screen heights a second.</summary>
    public float minSpeedForInertia = 0.2f;

    // Kept with the scene's data; no rule reads it.
    public Vector3 lastMousePosP;

    /// <summary>In pixels a tick.</summary>
    private Vector2 inertia, lastDeltaP;

    /// <summary>The share of the view's half size inside which a point counts as in view, and of the way glided each tick.</summary>
    private const float Comfortable = 0.6f, GlidePerTick = 0.12f;

    private Vector2? lookingFor;

    private Camera camP => Owner.Get<Camera>();

    /// <summary>Moves the map by some pixels. Along an axis on which the whole map is in view, it stays centred.</summary>
    public void Drag(Vector2 delta)
    {
        Resolution screen = World.Graphics.ScreenSize;
        Vector2 halfView = new Vector2(camP.Aspect, 1) * camP.OrthographicSize;
        Vector2 halfScreen = Vector2.Max(Vector2.One, new(screen.Width / 2, screen.Height / 2));
        Vector2 slack = Vector2.Max(Vector2.Zero, bounds.Size / 2 - halfView);
        Vector2 target = Owner.Position.AsVector2() - delta / halfScreen * halfView;
        Owner.Position = new(Vector2.Clamp(target, bounds.Centre - slack, bounds.Centre + slack), Owner.Position.Z);
    }

    /// <summary>Glides the view, a share of the way each tick, until a point of the world lies well inside it.</summary>
    public void BringIntoView(Vector2 point) => lookingFor = point;

    protected override void OnTick()
    {
        if (lookingFor is { } point) GlideToward(point);
        switch (Input.Touches)
        {
            case []:
                inertia *= 1 - Scalars.Clamp01(inertiaDamp * Clock.Delta);
                Drag(inertia);
                break;
            case [{ Phase: TouchPhase.Moved, Delta: var delta }, ..]:
                Drag(delta);
                (inertia, lastDeltaP, lookingFor) = (Vector2.Zero, delta, null);
                break;
            case [{ Phase: TouchPhase.Ended }, ..]:
                float speed = lastDeltaP.Length() / World.Graphics.ScreenSize.Height / Clock.Delta;
                if (speed > minSpeedForInertia) inertia = lastDeltaP * inertiaMtl;

                // A later tap must not repeat this flick.
                lastDeltaP = Vector2.Zero;
                break;
        }
    }

    private void GlideToward(Vector2 point)
    {
        Vector2 halfView = new Vector2(camP.Aspect, 1) * camP.OrthographicSize, offset = point - Owner.Position.AsVector2();
        Vector2 beyond = Vector2.Max(Vector2.Zero, Vector2.Abs(offset) - halfView * Comfortable) * new Vector2(MathF.Sign(offset.X), MathF.Sign(offset.Y));
        Vector3 before = Owner.Position;
        Owner.Position += new Vector3(beyond * GlidePerTick, 0);
        Drag(Vector2.Zero);
        if (beyond.Length() < 0.01f || Owner.Position == before) lookingFor = null;
    }
}
