/*
 * Carries the picture settings between the preferences, the engine and the controls.
 * ApplyStoredVideo reads the preferences, corrects them and sets the engine; RefreshVideoDialog
 * shows the engine's state on the controls; ApplyVideoChangesConfirmed stores the controls and
 * runs ApplyStoredVideo again. Until then the player's changes stay on the controls. The list
 * settings are stored as positions in the static tables, so dropdown value, stored number and
 * table index must agree. The flag disableCheks marks the controller's own moves, and
 * appliedScreen remembers the last screen set.
 */
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Plexa;

public sealed partial class MenuController
{
    /// <summary>
    /// A position in availableAnisoFilter, not a factor: entry 4 is 16.
    /// </summary>
    private const int FirstAniso = 4;

    /// <summary>The highest stored count of refreshes for each frame that is believed.</summary>
    private const int MostVerticalSyncs = 4;

    /// <summary>
    /// Each table runs in step with its names, and Presets holds positions in them: anti-aliasing 2
    /// is 4 samples, shown as "4 x Multi-Sampling". Inserting or reordering entries shifts the
    /// presets and the saved settings too.
    /// </summary>
    private static readonly int[] avaiableTexQual = [0, 1, 2, 3];
    private static readonly string[] avaiableTexQualNames = ["Very High", "High", "Medium", "Low"];
    private static readonly int[] avaiableAliasign = [0, 2, 4, 8];
    private static readonly string[] avaiableAliasignNames = ["Off", "2 x Multi-Sampling", "4 x Multi-Sampling", "8 x Multi-Sampling"];
    private static readonly ShadowQuality[] availableShadowQuality = Enum.GetValues<ShadowQuality>();
    private static readonly string[] availableShadowQualityNames = ["Disable", "Hard Only", "All"];
    private static readonly ShadowResolution[] availableShadowResolution = Enum.GetValues<ShadowResolution>();
    private static readonly string[] availableShadowResolutionNames = ["Low", "Medium", "High", "Very High"];
    private static readonly int[] availableAnisoFilter = [0, 2, 4, 8, 16];
    private static readonly string[] anisoFilterNames = ["Off", "2 x filter", "4 x filter", "8 x filter", "16 x filter"];
    /// <summary>
    /// These names must be as many as Presets, since the entry after them, "Custom Settings", is
    /// selected by the number Presets.Length.
    /// </summary>
    private static readonly string[] availableQPresrts = [.. GraphicsSettings.QualityLevels.Select(level => level.Name)];

    /// <summary>What each preset sets the controls to.</summary>
    private static readonly (bool VSync, int AntiAliasing, int Texture, int Shadows, int ShadowSize, int Anisotropic)[] Presets =
    [
        (false, 0, 3, 0, 0, 0),
        (false, 0, 2, 1, 0, 0),
        (false, 0, 1, 2, 1, 1),
        (false, 1, 0, 2, 1, 2),
        (true, 2, 0, 2, 2, 3),
        (true, 3, 0, 2, 3, 4),
    ];

    /// <summary>
    /// The static field outlives any one controller, so a reset has to clear it; null makes the
    /// next ApplyStoredVideo set the screen.
    /// </summary>
    static MenuController() => StaticState.OnReset(() => appliedScreen = null);

    public required Toggle fullscreen, vSync, softParticles, softVegetation;
    public required Dropdown resolutions, qualityPreset, antiAliasing, shadowQuality, shadowRes, textureQuality, anisotropic;

    /// <summary>The stored screen that was last handed to the engine in this run.</summary>
    private static (Resolution Size, bool FullScreen)? appliedScreen;

    /// <summary>Set while the controller moves the controls itself, so that it does not take that for the player's doing.</summary>
    private bool disableCheks;

    private static GraphicsSettings Graphics => World.Graphics;

    private static Resolution[] availableResolutions => [.. Graphics.Resolutions];

    private static int currentAniso => Preferences.Int(VideoKeys.Anisotropic);

    /// <summary>
    /// The order of the parts must match Presets, because whole tuples are assigned and compared.
    /// </summary>
    private (bool, int, int, int, int, int) QualityControls
    {
        get => (vSync.IsOn, antiAliasing.Value, textureQuality.Value, shadowQuality.Value, shadowRes.Value, anisotropic.Value);
        set => (vSync.IsOn, antiAliasing.Value, textureQuality.Value, shadowQuality.Value, shadowRes.Value, anisotropic.Value) = value;
    }

    public void VideoWindow(SceneObject Window)
    {
        RefreshVideoDialog();
        OpenSettings(Window);
    }

    public void VideoChanges()
    {
        // Without this, loading the controls would count as a change and match half-set controls
        // against the presets.
        if (disableCheks) return;
        changes = true;
        TestAgainstQuality();
    }

    public void SetQualityPreset()
    {
        // The entry past the presets is "Custom Settings", which has no values to set and leaves
        // the controls as they are.
        if (disableCheks || qualityPreset.Value >= Presets.Length) return;
        Unchecked(() => QualityControls = Presets[qualityPreset.Value]);
        changes = true;
    }

    public void ApplyVideoChanges() => Apply(BuiltInDialog.Video, askToConfirmVideoChanges);

    public void ApplyVideoChangesConfirmed()
    {
        Preferences.Set(VideoKeys.FullScreen, fullscreen.IsOn);
        // The dropdown was filled at the start, while the list is read afresh here. If it has
        // shrunk to 6 sizes, a choice of 9 becomes 5.
        StoreResolution(availableResolutions[Math.Clamp(resolutions.Value, 0, availableResolutions.Length - 1)]);
        // Forces SetScreen even for an unchanged choice, so that applying also restores a window
        // that the player has resized.
        appliedScreen = null;
        Preferences.Set(VideoKeys.Textures, textureQuality.Value);
        Preferences.Set(VideoKeys.AntiAliasing, antiAliasing.Value);
        Preferences.Set(VideoKeys.Shadows, shadowQuality.Value);
        Preferences.Set(VideoKeys.ShadowSize, shadowRes.Value);
        Preferences.Set(VideoKeys.Anisotropic, anisotropic.Value);
        Preferences.Set(VideoKeys.VerticalSync, vSync.IsOn);
        Preferences.Set(VideoKeys.SoftParticles, softParticles.IsOn);
        Preferences.Set(VideoKeys.SoftVegetation, softVegetation.IsOn);
        // Reads the preferences and not the controls, so it has to follow all the storing above.
        ApplyStoredVideo();
        changes = false;
    }

    public void ExitVideoChanges() => LeaveSettings(ConfirmExitVideoChanges);

    /// <summary>
    /// Nothing needs undoing: the engine was not touched, and VideoWindow reloads the controls from
    /// it.
    /// </summary>
    public void ConfirmExitVideoChanges() => CloseSettings();

    private void StartVideo()
    {
        // Comes first because the controls below show the engine's state and the corrected
        // preferences.
        ApplyStoredVideo();

        resolutions.Options = [.. availableResolutions.Select(size => $"{size.Width} x {size.Height}")];
        qualityPreset.Options = [.. availableQPresrts, "Custom Settings"];
        textureQuality.Options = avaiableTexQualNames;
        antiAliasing.Options = avaiableAliasignNames;
        anisotropic.Options = anisoFilterNames;
        shadowQuality.Options = availableShadowQualityNames;
        shadowRes.Options = availableShadowResolutionNames;
        // Gives the list a starting choice, which stays if the engine's own size is not among
        // those on offer.
        Unchecked(() => resolutions.Value = Preferences.Int(VideoKeys.Resolution));
        RefreshVideoDialog();
    }

    /// <summary>
    /// Hands every stored setting to the engine. One that is absent or out of range is stored as the engine has it. The screen is
    /// set only when the stored one differs from what was last set, so that a window that the player has sized keeps its size.
    /// </summary>
    private static void ApplyStoredVideo()
    {
        bool fullScreen = StoredSwitch(VideoKeys.FullScreen, Graphics.IsFullScreen);
        // With nothing usable stored, the engine's present size is taken and then stored.
        Resolution size = StoredResolution() ?? Graphics.Resolution;
        StoreResolution(size);
        if (appliedScreen != (size, fullScreen)) Graphics.SetScreen(size, fullScreen);
        appliedScreen = (size, fullScreen);

        Graphics.TextureLimit = StoredEntry(VideoKeys.Textures, avaiableTexQual, Graphics.TextureLimit);
        Graphics.Samples = StoredEntry(VideoKeys.AntiAliasing, avaiableAliasign, Graphics.Samples);
        Graphics.Shadows = StoredEntry(VideoKeys.Shadows, availableShadowQuality, Graphics.Shadows);
        Graphics.ShadowResolution = StoredEntry(VideoKeys.ShadowSize, availableShadowResolution, Graphics.ShadowResolution);
        SetAnisotropicFiltering(StoredChoice(VideoKeys.Anisotropic, availableAnisoFilter.Length, FirstAniso));
        // Accepts counts from 0 to 4, where the dialog shows any count above 0 as on.
        Graphics.VerticalSyncCount = StoredChoice(VideoKeys.VerticalSync, MostVerticalSyncs + 1, Graphics.VerticalSyncCount);
        Graphics.SoftParticles = StoredSwitch(VideoKeys.SoftParticles, Graphics.SoftParticles);
        Graphics.SoftVegetation = StoredSwitch(VideoKeys.SoftVegetation, Graphics.SoftVegetation);
    }

    /// <summary>
    /// The stored size in pixels, which means the same on any display; a file from before holds only an index into the list of
    /// the display it was written on. A size that this display cannot show gives way to the nearest one that it can.
    /// </summary>
    private static Resolution? StoredResolution()
    {
        // Both sides must be above zero; otherwise the older index decides.
        if (Preferences.Int(VideoKeys.Width) is > 0 and int width && Preferences.Int(VideoKeys.Height) is > 0 and int height)
        {
            var size = new Resolution(width, height);
            return availableResolutions.Contains(size) ? size : availableResolutions[Nearest(size)];
        }
        // The fallback of -1 tells a missing index from entry 0. StoredChoice writes it to the
        // preferences, but StoreResolution replaces it straight after in ApplyStoredVideo.
        int index = StoredChoice(VideoKeys.Resolution, availableResolutions.Length, fallback: -1);
        return index < 0 ? null : availableResolutions[index];
    }

    /// <summary>The size, and its index for a reader that knows only that.</summary>
    private static void StoreResolution(Resolution size)
    {
        Preferences.Set(VideoKeys.Width, size.Width);
        Preferences.Set(VideoKeys.Height, size.Height);
        Preferences.Set(VideoKeys.Resolution, Nearest(size));
    }

    /// <summary>
    /// Measures the distance between width and height pairs. For 1366 x 768, 1280 x 720 is about 98
    /// away and 1920 x 1080 about 636, so the first wins. The list must not be empty, or MinBy
    /// throws.
    /// </summary>
    private static int Nearest(Resolution size) =>
        availableResolutions.Index().MinBy(entry => Vector2.Distance(entry.Item.ToVector(), size.ToVector())).Index;

    /// <summary>
    /// Takes a position in the table: 0 gives (1, 1), and 3 gives (3, 8), the position followed by
    /// its factor.
    /// </summary>
    private static void SetAnisotropicFiltering(int value) =>
        Graphics.AnisotropyLimits = value <= 0 ? (1, 1) : (value, availableAnisoFilter[value]);

    /// <summary>Shows the engine's settings on the controls. One whose value is not on offer keeps what it shows.</summary>
    private void RefreshVideoDialog()
    {
        Unchecked(() =>
        {
            fullscreen.IsOn = Graphics.IsFullScreen;
            Show(resolutions, availableResolutions, Graphics.Resolution);
            Show(textureQuality, avaiableTexQual, Graphics.TextureLimit);
            Show(antiAliasing, avaiableAliasign, Graphics.Samples);
            Show(shadowQuality, availableShadowQuality, Graphics.Shadows);
            Show(shadowRes, availableShadowResolution, Graphics.ShadowResolution);
            // Read from the preferences, where ApplyStoredVideo has left a valid position.
            anisotropic.Value = currentAniso;
            vSync.IsOn = Graphics.VerticalSyncCount > 0;
            softParticles.IsOn = Graphics.SoftParticles;
            softVegetation.IsOn = Graphics.SoftVegetation;
        });
        TestAgainstQuality();

        static void Show<T>(Dropdown dropdown, T[] table, T value)
        {
            // Where a table repeats a value the last one is shown, whereas Nearest returns the
            // first.
            if (Array.LastIndexOf(table, value) is >= 0 and int index) dropdown.Value = index;
        }
    }

    /// <summary>
    /// Controls at (false, 0, 1, 2, 1, 1) select preset 2. Raising the last part to 2 matches none,
    /// so entry 6, "Custom Settings", is selected.
    /// </summary>
    private void TestAgainstQuality() =>
        Unchecked(() => qualityPreset.Value = Array.IndexOf(Presets, QualityControls) is >= 0 and int match ? match : Presets.Length);

    /// <summary>
    /// Calls must not be nested: the inner one would clear the flag while the outer is still moving
    /// controls.
    /// </summary>
    private void Unchecked(Action setControls)
    {
        disableCheks = true;
        setControls();
        disableCheks = false;
    }

    /// <summary>
    /// Writes the result back, so a missing or out-of-range number is replaced in the preferences
    /// by the fallback.
    /// </summary>
    private static int StoredChoice(string key, int count, int fallback)
    {
        int index = Preferences.Index(key, count, fallback);
        Preferences.Set(key, index);
        return index;
    }

    /// <summary>
    /// Turns the fallback value into its position. One that is not in the table gives -1, raised to
    /// 0: a sample count of 1 ends as the first entry, 0.
    /// </summary>
    private static T StoredEntry<T>(string key, T[] table, T fallback) =>
        table[StoredChoice(key, table.Length, Math.Max(0, Array.IndexOf(table, fallback)))];

    private static bool StoredSwitch(string key, bool fallback) => StoredEntry(key, [false, true], fallback);

    private static class VideoKeys
    {
        /// <summary>
        /// Saved settings are found by these strings, so changing one loses what was stored under
        /// it. Resolution holds an index; Width and Height hold pixels.
        /// </summary>
        public const string FullScreen = "fullscreen", Resolution = "resolution", Textures = "textureQuality",
            Width = "resolutionWidth", Height = "resolutionHeight", AntiAliasing = "antiAliasing", Shadows = "shadowQuality", ShadowSize = "shadowRes", Anisotropic = "currentAniso",
            VerticalSync = "vSync", SoftParticles = "softParticles", SoftVegetation = "softVegetation";
    }
}
