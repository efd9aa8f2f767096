namespace ThreeRounds.Game.Shell.Plexa;

/// <summary>Says how a window nests among the others.</summary>
public sealed class TemplateSet : Component
{
    /// <summary>
    /// A nested panel: opening it closes the panels at its <see cref="level"/> or deeper, and opening it again closes it.
    /// </summary>
    public bool useParent;

    public int level;

    /// <summary>The window opens over the top one, which stays visible.</summary>
    public bool overlap;

    // Which of the window's looks a theme may change. Kept with the scene's data; no rule reads them.
    public FontMode fontMode;
    public ColorMode colorMode;
    public AlignMode alignMode;
    public SceneObject? parent;

    public enum FontMode { unchangable, changable }

    public enum AlignMode { unchangable, changable }

    public enum ColorMode
    {
        unchangable, textColor, buttonColor, foreground, background, darkerForeground, changable,
        textColorPreserveAlpha, buttonColorPreserveAlpha, foregroundPreserveAlpha, backgroundPreserveAlpha,
    }
}

/// <summary>The number that an option button stands for.</summary>
public sealed class CustomOption : Component
{
    public int userOption;
}

/// <summary>Says which of the standard dialogs a window is.</summary>
public sealed class DialogIdentifier : Component
{
    public StandardDialogs dialog;

    public enum StandardDialogs { ExitDialog, NoApplyDialog, ConfirmChangesDialog }
}
