using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Storage;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Common;

/// <summary>
/// Tells the player, once in a run and over whatever screen is open, that his progress cannot be stored, or that a damaged save
/// was set aside. The log has the details; this is only what he must know to trust what the screens say.
/// </summary>
public sealed class StorageNotice : Component
{
    public const string NotKept = "Your progress cannot be stored, so this session is lost when you quit.";
    public const string LastGoodInUse = "Your save could not be read and was set aside. The one before it is in use.";
    public const string FreshCareer = "Your save could not be read and was set aside. A new career begins.";

    private const float ShownSeconds = 7, LongestWait = 20, Order = 950;

    /// <summary>The main menu makes a notice each time it opens, which takes over what the last one has told.</summary>
    private static StorageNotice? latest;

    private Text? line;
    /// <summary>
    /// Counted while the scene is on show, for a slow one hides all behind a curtain at first; but not waited for longer than
    /// <see cref="LongestWait"/>, for a world that is never drawn never gets ready.
    /// </summary>
    private float shownSeconds, waitedSeconds;
    private bool toldOfSetAside, toldOfFailure;

    static StorageNotice() => StaticState.OnReset(() => latest = null);

    /// <summary>The quit dialog's promise, as far as it is true.</summary>
    public static string ProgressLine(Preferences preferences) =>
        preferences.HaveFolder && !preferences.AreKept ? "Your progress could not be stored: what is new is lost." : "Your progress is saved.";

    public static void AddTo(SceneObject lasting)
    {
        SceneObject canvas = lasting.AddCanvas("Storage notice", (int)Order);
        canvas.Get<Canvas>().TakesFocus = false;
        SceneObject plate = canvas.AddImage("Plate", Place.TopRight(MenuScreen.Margin, 112, 700, 52), Plates.Dark with { Shadow = Plates.Lift }).Owner;
        plate.AddImage("Slash", Place.LeftBand(14, 7, margin: 10), Plates.Red);
        Text line = plate.AddText("", Place.Inset(38, 0, 20, 0), Lettering.Label with { Size = 16 }, Align.Left);
        plate.Active = false;
        lasting.Add(new StorageNotice { line = line });
    }

    protected override void OnCreated()
    {
        Owner.KeepAcrossLoads();
        if (latest is not null)
        {
            (toldOfSetAside, toldOfFailure) = (latest.toldOfSetAside, latest.toldOfFailure);
            latest.Owner.Destroy();
        }
        latest = this;
    }

    protected override void OnTick()
    {
        Preferences preferences = World.Preferences;
        if (!toldOfSetAside && preferences.Outcome is { SetAside: > 0 } outcome)
        {
            Show(outcome.Read == StoreRead.LastGood ? LastGoodInUse : FreshCareer);
            toldOfSetAside = true;
        }
        else if (!toldOfFailure && preferences.HaveFolder && !preferences.AreKept && !IsShowing)
        {
            Show(NotKept);
            toldOfFailure = true;
        }
        if (IsShowing && (World.Stage.IsReady || (waitedSeconds += Clock.TickSeconds) > LongestWait)) shownSeconds += Clock.TickSeconds;
        if (IsShowing && shownSeconds > ShownSeconds) line!.Owner.Parent!.Active = false;
    }

    private bool IsShowing => line!.Owner.Parent!.Active;

    private void Show(string text)
    {
        line!.Value = text;
        line.Owner.Parent!.Active = true;
        (shownSeconds, waitedSeconds) = (0, 0);
    }
}
