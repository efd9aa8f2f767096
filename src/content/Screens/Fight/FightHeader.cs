using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>
/// Where the top of a fight's display lies on a canvas of a given width, in canvas units from its top: the fighters' bars, the
/// round's clock, the line under it and the pause button. On a wide canvas the bars take the top corners with the clock between
/// them. Narrower, the clock and the pause button go under the bars and the margins close up, and the bars shrink a little. Below
/// that, as on a tall window, each fighter's bars take a row of their own, the player's above, so that no text shrinks out of reading.
/// </summary>
internal readonly record struct FightHeader(bool Stacked, float Zoom, float Margin, bool ClockBetween)
{
    /// <summary>One fighter's bars at full size, and the room kept above them.</summary>
    public const float BarsWidth = 490, BarsHeight = 100, BarsTop = 12;

    public const float ClockHeight = 62, CalloutHeight = 36, PauseSize = 40;

    private const float WideMargin = 64, NarrowMargin = 16, Gap = 10, ClockTopBetween = 16, PauseInset = 10, PauseTopBeside = 14;

    /// <summary>Beside each other the bars shrink no further than this; then they stack.</summary>
    private const float LeastZoom = 0.9f;

    /// <summary>Stacked bars grow to fill a row, but no more than this, for a tall window has height to spare but not without end.</summary>
    private const float MostZoom = 1.2f;

    /// <summary>The margin that leaves the pause button its top corner.</summary>
    private const float PauseRoom = PauseInset + PauseSize + Gap;

    /// <summary>The clock goes between the bars only where both have their full size and the pause button its corner.</summary>
    private const float ClockFitsBetween = 2 * (PauseRoom + BarsWidth + Gap) + FightClock.Width;

    /// <summary>The bars stack below this width.</summary>
    public const float StackBelow = 2 * (NarrowMargin + LeastZoom * BarsWidth) + Gap;

    public static FightHeader Of(SceneObject canvas)
    {
        Box box = Box.Of(canvas);
        return For(box.Rect.Width / box.Scale);
    }

    public static FightHeader For(float width)
    {
        if (width < StackBelow)
        {
            float zoom = MathF.Min(MostZoom, (width - 2 * NarrowMargin) / BarsWidth);
            return new(true, zoom, (width - zoom * BarsWidth) / 2, false);
        }

        float half = width / 2;
        if (width >= ClockFitsBetween)
        {
            return new(false, 1, Math.Clamp(half - FightClock.Width / 2 - Gap - BarsWidth, PauseRoom, WideMargin), true);
        }

        float margin = Math.Clamp(half - Gap / 2 - BarsWidth, NarrowMargin, WideMargin);
        return new(false, MathF.Min(1, (half - Gap / 2 - margin) / BarsWidth), margin, false);
    }

    /// <summary>The top of a fighter's row of bars.</summary>
    public float RowTop(bool player) => Stacked && !player ? BarsTop + BarsHeight * Zoom : BarsTop;

    /// <summary>The foot of the lowest row of bars.</summary>
    public float BarsBottom => BarsTop + (Stacked ? 2 : 1) * BarsHeight * Zoom;

    public float ClockTop => ClockBetween ? ClockTopBetween : BarsBottom + Gap;

    /// <summary>The line goes under the clock, and under the bars, which it is wider than the gap between.</summary>
    public float CalloutTop => MathF.Max(ClockTop + ClockHeight + Gap, BarsBottom + 2);

    /// <summary>The pause button keeps the top corner while the bars leave it room, and otherwise goes under them.</summary>
    public Place PausePlace => Place.TopRight(PauseInset, ClockBetween ? PauseTopBeside : BarsBottom + Gap, PauseSize, PauseSize);
}
