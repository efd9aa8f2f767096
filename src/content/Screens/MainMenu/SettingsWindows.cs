/*
 * Builds the audio, video and language windows and the dialogs, then fills a MenuController with
 * their controls. Changes flow from a control's Changed event to the controller, and the foot
 * buttons call its apply and exit methods. The dialogs look the controller up only when clicked,
 * since they are built before it is assigned. Handlers are attached last, when both the controls
 * and the controller exist.
 */
using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Content.Sounds;
using ThreeRounds.Engine.Audio;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell.Plexa;
using static ThreeRounds.Game.Shell.Plexa.DialogIdentifier;

namespace ThreeRounds.Content.Screens.MainMenu;

/// <summary>The audio, video and language windows, the three dialogs, and the controller that runs them.</summary>
internal sealed class SettingsWindows
{
    private const float NarrowWidth = 600, WideWidth = 1000, VideoControlWidth = 230;

    public SettingsWindows(SceneObject root)
    {
        // Heights follow the fullest column: four volumes here, and six choices on the right of
        // the video window. The language window has three rows, and its note lies in the space of
        // the fourth.
        Window audio = new(root, "Audio", NarrowWidth, 4 * Window.RowHeight);
        Window video = new(root, "Video", WideWidth, 6 * Window.RowHeight);
        Window language = new(root, "Language", NarrowWidth, 4 * Window.RowHeight);
        (Audio, Video, Language) = (audio.Root, video.Root, language.Root);
        // The video columns leave a twentieth of the body free between them: the body is 1000 − 72
        // = 928 wide, so each column gets about 441 and the gutter about 46.
        SceneObject volumes = audio.AddColumn(), left = video.AddColumn(0, 0.475f), right = video.AddColumn(0.525f, 1);
        SceneObject tongues = language.AddColumn();
        language.Body.AddText(
            "Your choice is kept, but the game is in English only.", Place.BottomBand(0, 30), Lettering.Small, Align.Left);

        ExitDialog = AddDialog(root, StandardDialogs.ExitDialog, "Quit the game?", "");
        // Single throws unless exactly one text in the dialog matches, so the lookup must come
        // before the watcher below writes a line into it.
        Text promise = ExitDialog.AllBelow<Text>().Single(text => text.Value == "");
        ExitDialog.Add(new WhenChanged<string>(() => StorageNotice.ProgressLine(World.Current.Preferences), line => promise.Value = line));
        // The initializer runs before Controller is set. Its order is also the order on screen,
        // since each AddVolume, AddChoice or AddSwitch call appends a row to its column: moving a
        // line here moves the row.
        MenuController menu = Controller = root.Add(new MenuController
        {
            ExitWithoutApply = AddDialog(root, StandardDialogs.NoApplyDialog, "Discard changes?", "What you changed has not been applied."),
            ConfirmChanges =
                AddDialog(root, StandardDialogs.ConfirmChangesDialog, "Apply changes?", "They are kept for the next start too."),
            askToConfirmAudioChanges = false,
            askToConfirmLanguageChanges = false,
            bgMusic = MenuSounds.Music,
            clickEffect = MenuSounds.Click,
            backgroundMusic = MenuAudio.Shared.Music,
            effects = MenuAudio.Shared.Effects,

            masterVolume = AddVolume(volumes, "Master"),
            musicVolume = AddVolume(volumes, "Music"),
            FXVolume = AddVolume(volumes, "Effects"),
            voiceVolume = AddVolume(volumes, "Voices"),

            resolutions = AddChoice(left, "Resolution"),
            fullscreen = AddSwitch(left, "Full screen"),
            vSync = AddSwitch(left, "Vertical sync"),
            softParticles = AddSwitch(left, "Soft particles"),
            softVegetation = AddSwitch(left, "Soft vegetation"),
            qualityPreset = AddChoice(right, "Quality preset"),
            antiAliasing = AddChoice(right, "Anti-aliasing"),
            textureQuality = AddChoice(right, "Textures"),
            anisotropic = AddChoice(right, "Anisotropic filtering"),
            shadowQuality = AddChoice(right, "Shadows"),
            shadowRes = AddChoice(right, "Shadow detail"),

            masterLanguage = AddChoice(tongues, "Language"),
            subTitlesOnOf = AddSwitch(tongues, "Subtitles"),
            subtitleLanguage = AddChoice(tongues, "Subtitle language"),
        });

        menu.masterVolume.Changed += menu.SetMasterVolume;
        menu.musicVolume.Changed += menu.SetMusicVolume;
        menu.FXVolume.Changed += menu.SetFXVolume;
        menu.voiceVolume.Changed += menu.SetVoiceVolume;
        // The search runs once, over the controls built above. A new switch in the video window is
        // therefore covered without more code, but one added after this point would not report its
        // changes.
        foreach (Toggle toggle in Video.AllBelow<Toggle>()) toggle.Changed += _ => menu.VideoChanges();
        // The preset is left out because it has a handler of its own on the next line; the other
        // six dropdowns share VideoChanges.
        foreach (Dropdown choice in Video.AllBelow<Dropdown>().Except([menu.qualityPreset])) choice.Changed += _ => menu.VideoChanges();
        menu.qualityPreset.Changed += _ => menu.SetQualityPreset();

        // These method groups bind to the controller straight away, so the feet can only be added
        // after it is made.
        AddFoot(audio, menu.ExitAudioChanges, menu.ApplyAudioChanges);
        AddFoot(video, menu.ExitVideoChanges, menu.ApplyVideoChanges);
        AddFoot(language, menu.ExitLanguageChanges, menu.ApplyLanguageChanges);
    }

    public MenuController Controller { get; }

    public SceneObject Audio { get; }

    public SceneObject Video { get; }

    public SceneObject Language { get; }

    public SceneObject ExitDialog { get; }

    /// <summary>
    /// Not static, because its buttons read Controller at the moment of the click; reading it here
    /// would give null. The same identifier goes to both answers and onto the dialog's root, so the
    /// controller can tell which question was answered.
    /// </summary>
    private SceneObject AddDialog(SceneObject root, StandardDialogs kind, string question, string detail)
    {
        var window = new Window(root, question, width: 500, bodyHeight: 30);
        var identifier = new DialogIdentifier { dialog = kind };
        window.Body.AddText(detail, Place.Fill, Lettering.Body, Align.TopLeft);
        window.OnBack(() => Controller.DialogClickNo(identifier), "No");
        // As the default button it also answers to Enter, while No answers to Escape.
        window.OnConfirm(() => Controller.DialogClickYes(identifier), "Yes", isDefault: true);
        return window.Root.With(identifier, new TemplateSet { overlap = true });
    }

    private static void AddFoot(Window window, Action back, Action apply)
    {
        window.OnBack(back);
        window.OnConfirm(apply);
    }

    /// <summary>
    /// The slider works in decibels, from the mixer's silent level up to 0, but the label shows how
    /// far along that range it stands: a share of 0.256 reads 26%.
    /// </summary>
    private static Slider AddVolume(SceneObject column, string label)
    {
        SceneObject row = Window.AddRow(column, label, controlWidth: 350);
        // The 70 kept free on the right holds the 54-wide percentage and a gap of 16.
        Slider slider = row.AddSlider(label, Place.Inset(0, 0, 70, 0), Mixer.SilentDecibels, 0);
        Text percent = row.AddText("", Place.RightBand(0, 54), Lettering.Label with { Size = 16, Colour = Palette.Muted }, Align.Right);
        row.Add(new WhenChanged<float>(() => slider.Share, share => percent.Value = $"{share * 100:0}%"));
        return slider;
    }

    private static Dropdown AddChoice(SceneObject column, string label) =>
        Window.AddRow(column, label, VideoControlWidth).AddDropdown(label, Place.Fill);

    private static Toggle AddSwitch(SceneObject column, string label) =>
        Window.AddRow(column, label, VideoControlWidth).AddToggle(label, Place.Fill);
}
