using ThreeRounds.Content.Levels;
using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell.Roster;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>
/// The player's own fighter: a carousel with his card on one side and his training on the other. Whoever shows is chosen.
/// </summary>
public static class FighterScreen
{
    private const float SideWidth = 340, SideHeight = 476, SideTop = 104, FaceSize = 76, FaceGap = 11.5f;

    /// <summary>What a narrow page leaves between its side panels, which a long name shrinks to fit.</summary>
    private const float BetweenSides = 210;

    /// <summary>Faces shrink to keep to one line where the whole strip does not fit, down to a page of one column, which has two.</summary>
    private const float SmallFace = 48, StripWidth = 14 * (FaceSize + FaceGap) - FaceGap;

    /// <summary>
    /// Where things lie from the top of the page in one column: the fighter's name, his card, his training, the faces. The card and
    /// all below it move down where the window is tall enough to show the fighter between the name and the card.
    /// </summary>
    private const float ColumnNameTop = 150, ColumnCardTop = 300, ColumnTrainingTop = 800, ColumnStripTop = 1300, ColumnHeight = 1460;

    /// <summary>
    /// Canvas units below the middle of the window at which the fighter's thighs leave the picture (the showcase keeps him at its
    /// middle), and how much of the card shows at the foot of the window, at the least, to say that the page goes on.
    /// </summary>
    private const float ThighsBelowMiddle = 300, CardPeeks = 120;

    public static void LayOut(MenuScreen screen)
    {
        IReadOnlyList<Profile> profiles = Profile.Players;
        SceneObject page = screen.Page;
        Showcase.ThighsUp.Build(screen.Scene);
        SceneObject mark = Showcase.ThighsUp.AddMark(screen.Scene, x: 0, turn: -10);
        SceneObject model = Showcase.AddChangingPlayer(screen, mark, MenuMoves.Stand, () => Profile.ChosenIndex);
        CharacterHolder[] holders = [.. profiles.Zip(FightScene.Players, (profile, fighter) => new CharacterHolder(profile.Name, fighter))];
        CardHolder[] cards = [.. profiles.Select(profile => new CardHolder(profile.Card))];

        screen.AddFloorShade(dark: 0.26f, clear: 0.44f);
        TextStyle name = Lettering.Title with { Size = 38, Shadowed = true };
        page.WhenNarrow(MenuScreen.OneColumn, Place.TopBand(0, ColumnHeight));
        Text nickname =
            page.AddText("", Place.Top(0, 514, 400, 18), Lettering.Caption with { Size = 15, Colour = Palette.Gold, Shadowed = true });
        nickname.Owner.WhenNarrow(MenuScreen.OneColumn, Place.Top(0, ColumnNameTop + 64, 400, 18));
        CharacterSelector carousel = page.Add(new CharacterSelector
        {
            characters = holders,
            cardList = cards,
            nameText = page.AddText("", Place.Top(0, 540, 400, 36), name).Owner
                .WhenNarrow(MenuScreen.PageWidth, Place.Top(0, 540, BetweenSides, 36))
                .WhenNarrow(MenuScreen.OneColumn, Place.Top(0, ColumnNameTop + 90, 400, 36)).Get<Text>(),
            flag = Showcase.ThighsUp.AddFlagMark(screen.Scene, mark).AddChild(Showcase.Flag(profiles[0].Flag)),
            texturelsList = [.. profiles.Select(profile => profile.Flag)],
            players = [.. profiles.Select(_ => model)],
        });

        SceneObject strip = page.AddFaces(Place.BottomBand(32, FaceSize, MenuScreen.Margin), profiles, FaceSize, FaceGap)
            .WhenNarrow(MenuScreen.OneColumn, Place.TopBand(ColumnStripTop, 2 * SmallFace + FaceGap, MenuScreen.Margin));
        foreach (SceneObject face in strip.Children) face.WhenNarrow(StripWidth, Place.Sized(SmallFace, SmallFace));
        ButtonsGetBigger picker = page.Add(new ButtonsGetBigger { characterPanel = strip, charactersHolder = holders, cardList = cards });

        SceneObject left = page.AddArea("Cards", Place.TopLeft(MenuScreen.Margin, SideTop, SideWidth, SideHeight))
            .WhenNarrow(MenuScreen.OneColumn, Place.Top(0, ColumnCardTop, SideWidth, SideHeight));
        SceneObject[] shownCards =
            [.. profiles.Select((_, i) => FighterCard.AddTo(left, i, screen.FadingTo(carousel.LoadCharactersShopScene)))];
        SceneObject training = StatPanel.AddTo(page, Place.TopRight(MenuScreen.Margin, SideTop, SideWidth, SideHeight), carousel.AnimatorSetTaunt)
            .WhenNarrow(MenuScreen.OneColumn, Place.Top(0, ColumnTrainingTop, SideWidth, SideHeight));

        // Moved before the page scrolls, so that the scroll's limits allow for it.
        page.Add(new EveryTick(() => KeepFighterInView(page, left, training, strip)));
        page.Add(new Scroll());
        AddArrow("Previous", -1, Icons.Back, Key.LeftArrow, carousel.SelectPrevious);
        AddArrow("Next", 1, Icons.Next, Key.RightArrow, carousel.SelectNext);

        // Between the side panels of a narrow page, the arrows go either side of the taunt.
        page.AddButton("Taunt", Place.Top(196, SideTop, 116, 38), carousel.AnimatorSetTaunt).Owner
            .WhenNarrow(MenuScreen.PageWidth, Place.Top(0, SideTop + 5, 116, 38))
            .WhenNarrow(MenuScreen.OneColumn, Place.Top(0, ColumnNameTop + 5, 116, 38));
        screen.AddHeader("Your fighter", picker.LoadGameScene);

        page.Add(new WhenChanged<int>(() => picker.selectedCharacterIndex, index =>
        {
            carousel.SelectCharacter(index);
            carousel.ShowFlag(index);
            carousel.SelectCard(index);
            nickname.Value = $"“{profiles[index].Contender.Nickname}”";
            for (int i = 0; i < profiles.Count; i++) shownCards[i].Active = i == index;
        }));

        void AddArrow(string label, int side, Sprite icon, Key key, Action step)
        {
            Button arrow = page.AddIconButton(label, Place.Top(side * 230, 522, 48, 48), icon, step);
            arrow.Owner.WhenNarrow(MenuScreen.PageWidth, Place.Top(side * 84, SideTop, 48, 48))
                .WhenNarrow(MenuScreen.OneColumn, Place.Top(side * 90, ColumnNameTop, 48, 48));
            arrow.Clicked += () => picker.OnCharacterSelect(carousel.currentCharacterIndexP);
            arrow.Owner.Add(new Hotkey(key));
        }
    }

    /// <summary>On one column the panels begin under the fighter, who stands in the middle of the window, and scroll up over him.</summary>
    private static void KeepFighterInView(SceneObject page, params SceneObject[] below)
    {
        Box around = Box.Of(page.Parent!);
        float height = around.Rect.Height / around.Scale, top = ColumnCardTop;
        if (around.Rect.Width < MenuScreen.OneColumn * around.Scale)
        {
            top = MathF.Max(ColumnCardTop, MathF.Min(height - CardPeeks, height / 2 + ThighsBelowMiddle));
        }
        foreach (SceneObject part in below) part.LocalPosition = new(0, ColumnCardTop - top, 0);
    }
}
