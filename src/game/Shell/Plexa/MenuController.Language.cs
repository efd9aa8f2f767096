/*
 * Keeps the text language, the subtitle switch and the subtitle language in step between the
 * preferences and the controls. LoadLanguages fills the controls and the current fields;
 * StoreLanguages writes the controls back. StartLanguage does both once the lists are filled, and
 * opening or leaving the window loads again, which drops a choice that was not applied.
 */
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Plexa;

public sealed partial class MenuController
{
    private const string LanguageKey = "masterLanguage", SubtitlesKey = "subtitlesOnOff", SubtitleLanguageKey = "subtitleLanguage";

    private static readonly string[] languages = Enum.GetNames<availableLanguages>();

    public required Dropdown masterLanguage, subtitleLanguage;
    public required Toggle subTitlesOnOf;
    public int currentLanguage, currentSubTitleLanguage;

    // Kept with the scene's data; no rule reads them.
    public bool integrateWithLocalization = true, acceptAlign = true;

    /// <summary>
    /// The preferences hold a position in this list, so 1 means Spanish; reordering the names would
    /// change what saved settings mean.
    /// </summary>
    public enum availableLanguages { English, Spanish }

    public enum availableSubtitleLanguages { English, Spanish }

    public void LanguageWindow(SceneObject Window)
    {
        LoadLanguages();
        OpenSettings(Window);
    }

    public void ApplyLanguageChanges() => Apply(BuiltInDialog.Language, askToConfirmLanguageChanges);

    public void ApplyLanguageChangesConfirmed()
    {
        StoreLanguages();
        // Reading back brings currentLanguage and currentSubTitleLanguage up to date, which
        // StoreLanguages leaves alone.
        LoadLanguages();
        changes = false;
    }

    public void ExitLanguageChanges() => LeaveSettings(ConfirmExitLanguageChanges);

    public void ConfirmExitLanguageChanges()
    {
        LoadLanguages();
        CloseSettings();
    }

    /// <summary>The choice is only recorded: no text is translated.</summary>
    public void TrySetLanguage() => Log.Info($"Trying to set language to {languages[currentLanguage]}");

    private void StartLanguage()
    {
        masterLanguage.Options = languages;
        subtitleLanguage.Options = Enum.GetNames<availableSubtitleLanguages>();
        // Needs the options set first, because the subtitle list's length bounds the index that is
        // read.
        LoadLanguages();
        // Writes the loaded values back, so the preferences hold what the controls show.
        StoreLanguages();
    }

    private void LoadLanguages()
    {
        masterLanguage.Value = currentLanguage = Preferences.Index(LanguageKey, languages.Length);
        subTitlesOnOf.IsOn = Preferences.Bool(SubtitlesKey);
        subtitleLanguage.Value = currentSubTitleLanguage = Preferences.Index(SubtitleLanguageKey, subtitleLanguage.Options.Count);
        TrySetLanguage();
    }

    private void StoreLanguages()
    {
        Preferences.Set(LanguageKey, masterLanguage.Value);
        Preferences.Set(SubtitlesKey, subTitlesOnOf.IsOn);
        Preferences.Set(SubtitleLanguageKey, subtitleLanguage.Value);
    }
}
