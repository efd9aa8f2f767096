/*
 * Answers the standard dialogs and holds the steps that the three settings windows share. Apply
 * stores at once or first opens ConfirmChanges; LeaveSettings leaves at once or first opens
 * ExitWithoutApply. A Yes then closes the dialog and the settings window under it, and a No closes
 * the dialog alone. Between those clicks the state rests in changes and waitingConfirmation.
 */
using static ThreeRounds.Game.Shell.Plexa.DialogIdentifier;

namespace ThreeRounds.Game.Shell.Plexa;

public sealed partial class MenuController
{
    public required SceneObject ExitWithoutApply, ConfirmChanges;
    public bool askToConfirmAudioChanges = true, askToConfirmVideoChanges = true, askToConfirmLanguageChanges = true;

    /// <summary>The open settings window has changes that are not applied.</summary>
    private bool changes;
    /// <summary>
    /// The three settings share one confirmation dialog, so this remembers which of them its Yes
    /// applies.
    /// </summary>
    private BuiltInDialog waitingConfirmation;

    public enum BuiltInDialog { None, Audio, Video, Language }

    public void DialogClickYes(DialogIdentifier dialog)
    {
        switch (dialog.dialog)
        {
            case StandardDialogs.ExitDialog: ExitDialogYes(); break;
            case StandardDialogs.NoApplyDialog: ExitSettingsDialogYes(); break;
            case StandardDialogs.ConfirmChangesDialog: ConfirmSettingsDialogYes(); break;
        }
    }

    public void DialogClickNo(DialogIdentifier dialog)
    {
        switch (dialog.dialog)
        {
            case StandardDialogs.ExitDialog: ExitDialogNo(); break;
            case StandardDialogs.NoApplyDialog: ExitSettingsDialogNo(); break;
            case StandardDialogs.ConfirmChangesDialog: ConfirmSettingsDialogNo(); break;
        }
    }

    public void ExitDialogYes() => ExitGame();

    public void ExitDialogNo() => GoBack();

    public void ExitSettingsDialogNo() => GoBack();

    public void ConfirmSettingsDialogNo() => GoBack();

    public void ExitSettingsDialogYes()
    {
        // Unapplied sliders have already changed the mixer. Video and language controls need no
        // undoing here, as their windows reload them on opening.
        RevertChanges();
        GoBack();
        CloseSettings();
    }

    public void ConfirmSettingsDialogYes()
    {
        if (waitingConfirmation == BuiltInDialog.None) return;
        // From main menu, settings, dialog, this closes the dialog; the GoBack in ApplyAndClose
        // then closes the settings.
        GoBack();
        ApplyAndClose(waitingConfirmation);
    }

    private void OpenSettings(SceneObject window)
    {
        // Comes after the caller has loaded the controls, which may itself have set the flag.
        changes = false;
        GotoMenu(window);
    }

    private void CloseSettings()
    {
        GoBack();
        changes = false;
    }

    private void LeaveSettings(Action leave)
    {
        if (changes) GotoMenu(ExitWithoutApply);
        else leave();
    }

    private void Apply(BuiltInDialog settings, bool askFirst)
    {
        if (askFirst)
        {
            waitingConfirmation = settings;
            GotoMenu(ConfirmChanges);
        }
        else
        {
            ApplyAndClose(settings);
        }
    }

    private void ApplyAndClose(BuiltInDialog settings)
    {
        switch (settings)
        {
            case BuiltInDialog.Audio: ApplyAudioChangesConfirmed(); break;
            case BuiltInDialog.Video: ApplyVideoChangesConfirmed(); break;
            case BuiltInDialog.Language: ApplyLanguageChangesConfirmed(); break;
        }
        GoBack();
    }
}
