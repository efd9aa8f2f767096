/*
 * Builds the intro scene: a set for each fighter and one for the referee, each with an actor, a
 * shot and a caption, all under one parent that can be hidden at once. The player's set is
 * switched on first, and triggers over the two marks, met by a marker that each walking figure
 * carries, pass the show to the opponent and then the referee. Beside them a timed script on the
 * outer object ends the cutscene and opens the round by the clock.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Levels.Cameras;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Dressing;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Levels.Staging;

/// <summary>The opening: each man walks to his mark and is introduced, and the referee waves them on.</summary>
internal static class WalkIn
{
    /// <summary>The fight camera takes over a moment before the bell.</summary>
    private const float HandOver = PlayerScript.IntroSeconds - 0.7f;

    /// <summary>The triggers hang this high, clear of the real fighters, who wait unseen on the same marks.</summary>
    private static readonly Vector3 Overhead = new(0, 3, 0);

    public static SceneObject AddTo(SceneObject scene, Bill bill, Ringside ringside)
    {
        SceneObject walkIn = scene.AddSet("Walk-in"), sets = walkIn.AddChild("Sets");
        SceneObject player = AddEntrance(sets, bill.Player, Marks.Player, Entrances.Saluting, Plates.Blue, side: -1);
        SceneObject opponent = AddEntrance(sets, bill.Opponent, Marks.Opponent, Entrances.Prowling, Plates.Red, side: 1);
        player.Active = true;
        // The player's trigger gets no reference to this set, unlike the opponent's trigger below,
        // so the tag is the link between them.
        opponent.Tag = EndCharacterEntrence.TeamTag;
        opponent.Add(new WhenSwitchedOn(() => player.Active = false));
        // Single throws unless exactly one Figure is below the opponent's set.
        opponent.AllBelow<Figure>().Single().Show(Expression.Angry, 0.7f);

        SceneObject referee = sets.AddSet("Referee");
        referee.AddActor(Cast.Referee, Marks.Referee, Entrances.RefereeStarts);
        referee.AddShot(Marks.Referee, new(new(0, 1.2f, 0), 14, 2, 3.6f), new(new(0, 1.3f, 0), 0, -3, 2.8f), 2);
        referee.AddCaption(bill.Level.Venue, $"Level {bill.Level.Number}  ·  three rounds", Plates.Dark);

        AddTrigger(sets, Marks.Player).Add(new EndCharacterEntrence());
        AddTrigger(sets, Marks.Opponent).Add(new EndEnemyTeam { FirstCamera = opponent, SecondCamera = referee });
        walkIn.AddScript((0, ringside.BeginCutscene), (HandOver, HandOverToTheFight), (PlayerScript.IntroSeconds, ringside.OpenRound));
        return walkIn;

        void HandOverToTheFight()
        {
            // The script sits on the outer object, not on the sets hidden here, so OpenRound still
            // comes 0.7 seconds later.
            sets.Active = false;
            ringside.EndCutscene();
        }
    }

    private static SceneObject AddEntrance(SceneObject parent, Contender man, Frame mark, Clip clip, Shape plate, float side)
    {
        SceneObject set = parent.AddSet(man.Name);
        Figure actor = set.AddActor(man.Look, mark.Moved(ahead: -Entrances.Distance), clip);
        actor.Owner.Add(new SphereCollider(ColliderRole.Marker, 0.02f, Overhead));
        // The side mirrors the camera: -1 turns from -30 to -14, and 1 from 30 to 14.
        Orbit wide = new(new(0, 1, -Entrances.Distance), 30 * side, 3, 3.7f), close = new(new(0, 1.42f, 0), 14 * side, -5, 2.2f);
        set.AddShot(mark, wide, close, clip.Length + 0.6f);
        set.AddCaption(man.Name, $"“{man.Nickname}”  ·  {man.HomeTown}", plate);
        return set;
    }

    /// <summary>
    /// Zone and marker hang at the same offset, so with radii of 0.05 and 0.02 they touch only
    /// within 0.07 of each other.
    /// </summary>
    private static SceneObject AddTrigger(SceneObject parent, Frame mark) =>
        parent.AddChild(new SceneObject("Trigger") { LocalFrame = mark }).With(new SphereCollider(ColliderRole.Zone, 0.05f, Overhead));
}
