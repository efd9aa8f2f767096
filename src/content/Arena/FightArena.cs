namespace ThreeRounds.Content.Arena;

/// <summary>The place where fights are held, and the parts of it that a fight scene links to.</summary>
/// <param name="Canvas">The object whose renderer shows one of the <see cref="CanvasDesigns"/>.</param>
/// <param name="Crowd">The spectators.</param>
/// <param name="Lamps">Where the lamps hang that glint on the cage's padding.</param>
public sealed record FightArena(SceneObject Canvas, Crowd Crowd, SceneObject[] Lamps)
{
    public static FightArena AddTo(SceneObject scene)
    {
        // Everything is modelled round the middle of the canvas.
        SceneObject arena = scene.AddChild(new SceneObject("Arena") { LocalPosition = Cage.Centre });
        SceneObject canvas = Cage.AddTo(arena);
        Hall.AddTo(arena);
        return new(canvas, Crowd.AddTo(arena), LightRig.AddTo(arena));
    }
}
