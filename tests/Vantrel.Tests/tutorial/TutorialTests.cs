/*
 * Plays the tutorial through the game driver, from a saved profile to the step and the goods that
 * a lesson leaves behind. Start loads a profile with a step and a level, which together decide the
 * lesson that is due; FollowLesson then presses the buttons the overlay points at and returns
 * their names. Profile and Step read the running game, so they are of use only after a start. The
 * later tests walk the same lessons link by link, or set a focus directly, and measure where the
 * arrow stands.
 */
using Vantrel.Tutorial;
using static Vantrel.Config;
using static Vantrel.Tutorial.TutorialController.TutorialStepKey;

namespace Vantrel.Tests.Tutorial;

public sealed class TutorialTests : IDisposable
{
    // A little longer than one bob of the arrow.
    private const int BobFrames = 45;

    /// <summary>Supply crates have brought spare weapons of every family.</summary>
    private static readonly SavedProfile Stocked = SavedProfile.Bare with { SparesPerFamily = 3 };

    /// <summary>Supply crates have brought heroes too, who stand in the lists around the one that a lesson is about.</summary>
    private static readonly SavedProfile Crowded = Stocked with
    {
        Heroes = [new(HeroSkin.Jackal, 10, Slot: 0), new(HeroSkin.Bulldog, 5), new(HeroSkin.Dust, 5)],
    };

    /// <summary>As crowded, once the second hero has been given.</summary>
    private static readonly SavedProfile CrowdedLater = Crowded with { Heroes = [.. Crowded.Heroes, new(HeroSkin.Riddle, 5)] };

    /// <summary>
    /// The test framework makes a new instance of this class for each test, so no game is shared,
    /// and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use and not kept, so a check after a restart sees the instance of that
    /// moment.
    /// </summary>
    private static GameManager Profile => GameManager.Instance;

    /// <summary>
    /// The last step that has been finished, not the one ahead: with FIRST_PLAY at level 3, the
    /// gift of gold comes next.
    /// </summary>
    private static TutorialController.TutorialStepKey Step => TutorialController.Instance.TutorialStep;

    [Fact]
    public void A_new_player_can_only_go_to_the_first_battle()
    {
        game.Start().Wait(1);
        Assert.Equal(["btnQuickPlay"], game.PressableButtons().Select(button => button.Name));

        // Going away after one press leaves the lesson unfinished, so it begins again: the second
        // run has btnQuickPlay in it once more.
        Assert.Equal(["btnQuickPlay"], game.FollowLesson(presses: 1));
        Assert.Equal(["btnQuickPlay", "LetGoBtn"], game.Away().FollowLesson());
        game.WaitForScene("Campaign");
        Assert.Equal(FIRST_PLAY, Step);
    }

    [Fact]
    public void A_lost_first_battle_frees_the_home_screen_and_the_third_level_leads_back_to_the_lessons()
    {
        game.Load(SavedProfile.New).Start().FollowLesson();
        game.WaitForScene("Campaign").AwaitFighting().LoseBattle();
        Leave("Lose/BarrackBtn");
        // The step counts as finished although the battle was lost, so the player is not held to
        // the lesson again.
        Assert.Equal((FIRST_PLAY, null), (Step, game.Lesson?.dummyButton));
        Assert.Contains("btnHeroes", game.PressableButtons().Select(button => button.Name));

        // This win leads to level 2, for which no lesson waits at home, so the win screen must
        // point at nothing. The next win leads to level 3, where the gold is due.
        game.Press("btnQuickPlay").Press("LetGoBtn").WaitForScene("Campaign").AwaitFighting().WinBattle();
        Assert.Null(game.Wait(3).Lesson?.dummyButton);
        Leave("NextLevelBtn");
        game.AwaitFighting().WinBattle().Wait(3);
        Assert.Equal(["BarrackBtn"], game.PressableButtons().Select(button => button.Name));

        // Only the way home can be taken.
        game.Tap(game.Find<ButtonWidget>("NextLevelBtn").Ui.CanvasRect.Centre).Tap(540, 300).Wait(1);
        Assert.Equal("Campaign", Scenes.Current);
        Leave("Win/BarrackBtn");
        Assert.Equal((REWARD_GOLD_LEVEL_2, true), (Step, game.Sees("PopupTreasures")));
    }

    [Fact]
    public void The_gold_is_given_once_and_buys_the_first_level()
    {
        // The gold has been taken here but not yet spent. Coming back must not bring the popup
        // again, while the rest of the lesson, two presses, is still to be followed.
        Start(FIRST_PLAY, level: 3).TapThroughRewards().Away();
        Assert.False(game.Sees("PopupTreasures"));

        Assert.Equal(2, game.FollowLesson().Count);
        // The balance is compared as text. At 0 it shows that the upgrade took all that the player
        // had.
        Assert.Equal((UPGRADE_HERO, 2, "0"), (Step, Profile.ListHero[0].levelHero, $"{Profile.gold}"));
    }

    [Fact]
    public void The_gift_weapon_is_equipped_and_upgraded()
    {
        Assert.Equal(5, Start(UPGRADE_HERO, level: 6).FollowLesson().Count);
        var carried = Profile.WeaponUsedList[0];
        Assert.Equal((REWARD_WEAPON_LEVEL_5, 1, 2), (Step, carried.idWeapon, carried.levelWeapon));
    }

    [Fact]
    public void The_second_hero_joins_the_squad()
    {
        Assert.Equal(8, Start(REWARD_WEAPON_LEVEL_5, level: 16).FollowLesson().Count);
        game.WaitForScene("Campaign");
        Assert.Equal((REWARD_HERO_LEVEL_15, true), (Step, Profile.ListHero[1].isUse));
    }

    [Fact]
    public void Survival_is_shown_after_the_first_act()
    {
        // Level 40 is one short of the lesson. The saved level is then changed between Quit and
        // Start, so the game finds 41 when it loads.
        Assert.Empty(Start(REWARD_HERO_LEVEL_15, level: 40).FollowLesson());
        Assert.Equal(4, game.Quit().Set(LEVEL, 41).Start().FollowLesson().Count);
        game.WaitForScene("Survival");
        Assert.Equal(UNLOCK_SURVIVAL, Step);
    }

    [Fact]
    public void The_crystals_unlock_the_first_research_gun()
    {
        Assert.Equal(2, Start(UNLOCK_SURVIVAL, level: 82).FollowLesson().Count);
        Assert.Equal((UNLOCK_FIRST_RESEARCH, true, 0), (Step, Profile.DataTurrets[0].Unlocked, Profile.e99));
    }

    [Fact]
    public void The_research_lesson_waits_while_home_opens_on_another_tab()
    {
        Start(UNLOCK_SURVIVAL, level: 81).Open("Survival").Wait(1);
        // The level rises while Survival is open, so the lesson comes due only on the way home,
        // and home then opens on the adventure tab.
        Profile.Level = 82;

        game.Press("SettingButton").Tap(game.Find<UIPause>().btnHome.Ui.CanvasRect.Centre);
        game.WaitForScene("Menu").Wait(2);

        // The step has not moved, so the lesson is still due and has not been used up unseen.
        Assert.Equal((HomeManager.AdventureTab, UNLOCK_SURVIVAL, 0), (HomeManager.Instance.IdTab, Step, Profile.e99));
    }

    [Fact]
    public void A_gift_weapon_far_down_its_list_is_scrolled_into_view()
    {
        // Level 5 is one below the lesson, which leaves time to fill the list before it starts.
        Start(UPGRADE_HERO, level: 5);
        for (var i = 0; i < 120; i++)
        {
            // The remainder is taken before the product, so the ids alternate between 0 and 7,
            // sixty of each. The gift has id 1 and must be found among them.
            Profile.AddWeapon(idHero: 0, idWeapon: i % 2 * 7, idRank: 2);
        }

        Assert.Equal(5, game.Quit().Set(LEVEL, 6).Start().FollowLesson().Count);
        Assert.Equal(1, Profile.WeaponUsedList[0].idWeapon);
    }

    [Fact]
    public void The_evolution_lesson_waits_unmarked_for_the_gold_and_then_evolves_the_hero()
    {
        StartAtCap().Wait(2);
        var price = SidePanelHeroes.PriceOf(Profile.ListHero[0]);
        // One short of the price is the nearest case in which the lesson must wait.
        Profile.Gold = price - 1;

        // Short of gold, he would be pointed at a button that he cannot press.
        game.Away().Wait(2);
        Assert.False(game.Sees("PopupTreasures"));
        Assert.Null(game.Lesson);
        // Waiting must leave no trace: no mark, no piece given and no change of rank, or the
        // lesson could not run in full later.
        Assert.Equal((false, 0, 0), (TutorialController.Instance.IsEvolved, Profile.PieceHero, Profile.ListHero[0].idRank));

        // The exact price must be enough, and the balance of 0 below shows that it is all spent.
        Profile.Gold = price;
        Assert.Equal(["btnHeroes", "HeroCard", "EvolutionBtn"], game.Away().FollowLesson());
        Assert.Equal((1, 0, "0"), (Profile.ListHero[0].idRank, Profile.PieceHero, $"{Profile.Gold}"));
        // This lesson has a saved mark of its own beside the step. The return home below must find
        // it and give nothing again.
        Assert.Equal("1", game.Pref(TutorialController.IS_EVOLVED));
        Assert.True(HomeManager.Instance.PanelBarrack.IsMapFree);
        Assert.False(game.Away().Sees("PopupTreasures"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_win_screen_points_home_to_the_evolution_only_when_it_can_be_paid_for(bool hasTheGold)
    {
        StartAtCap().Wait(1);
        var price = SidePanelHeroes.PriceOf(Profile.ListHero[0]);
        Profile.Gold = hasTheGold ? price : 0;
        game.Open("Campaign").AwaitFighting().WinBattle().Wait(3);

        // With no lesson, or with an overlay that has no button, the pattern is false. So the case
        // without gold passes whenever home is not pointed at, whatever else is shown.
        Assert.Equal(hasTheGold, game.Lesson?.dummyButton is { } button && button == UIManager.Instance!.BtnHome);
        // Pointing the way home is not the lesson itself, so the mark must still be unset after
        // it.
        Assert.False(TutorialController.Instance.IsEvolved);
    }

    [Fact]
    public void A_lesson_after_a_battle_has_an_overlay_of_its_own_and_says_once_that_the_last_one_went()
    {
        // Matches the warning by its level and its whole text, so a change of the wording must be
        // made here too.
        static bool IsGone(LogEntry entry) => entry is { Level: LogLevel.Warning, Message: "TutorialBehaviour not initialized!" };

        Start(REWARD_GOLD_LEVEL_2, level: 3).Wait(1);
        Assert.DoesNotContain(game.Logged, IsGone);

        // Two scene changes follow each other here, yet only one warning may come of them.
        game.Open("Campaign").Wait(2).Open("Menu").Wait(2);
        Assert.Single(game.Logged, IsGone);
        Assert.Equal("btnHeroes", game.Lesson?.dummyButton?.Name);
    }

    [Fact]
    public void The_win_screen_points_home_when_a_lesson_waits_there()
    {
        Start(FIRST_PLAY, level: 2).Press("btnQuickPlay").Press("LetGoBtn").WaitForScene("Campaign");
        // The condition does the playing: each try taps the field and lets 0.3 seconds pass, until
        // the end of the battle brings up an overlay.
        game.WaitUntil(() => game.Tap(540, 500).Wait(0.3f).Lesson is not null, 10);

        Assert.Same(UIManager.Instance!.BtnHome, game.Wait(1).Lesson!.dummyButton);
    }

    /// <summary>
    /// Each name needs a case of its own in Begin, which has no default: a name without one would
    /// reach the taps there with no game started.
    /// </summary>
    public static TheoryData<string> Lessons =>
    [
        "first play", "gold", "weapon", "new hero", "survival", "research", "evolution", "way home",
        "gold, stocked", "weapon, stocked", "new hero, crowded", "survival, crowded", "research, crowded",
        "evolution, crowded", "weapon, many spares",
    ];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void At_every_link_the_arrow_points_at_its_button_from_the_screen_and_covers_no_words(string lesson)
    {
        Begin(lesson);
        // Covered words are gathered over the whole lesson and judged at the end, so one run
        // reports them all. A misplaced arrow fails at once.
        var (links, covered) = (0, new List<string>());
        // An overlay can be there without a button, as between two links, and that is waited out.
        // The loop ends when no lesson is left.
        while (game.Wait(1).WaitUntil(() => game.Lesson is not { dummyButton: null }).Lesson is { dummyButton: { } button } overlay)
        {
            var pointer = (UiNode)overlay.FindDeepChilds("Pointer");
            var arrow = SweptOverItsBob(pointer);
            // Taken after the sweep, so that button and arrow are compared as they stand at the
            // same moment.
            var target = button.Ui.CanvasRect;
            // Both corners are checked: Min must lie within the canvas, and Max may touch its far
            // edges.
            Assert.True(new Rect(Vector2.Zero, Canvas.Size).Contains(arrow.Min) && arrow.Max.X <= Canvas.Width
                && arrow.Max.Y <= Canvas.Height, $"the arrow at {button.Name} leaves the screen");

            // Its point leads onto the button, and its light falls from above whichever way it points.
            var onScreen = pointer.LocalToWorld * Camera.View.WorldToCanvas;
            // TransformNormal leaves out the shift, so both results are directions on the canvas.
            // In its own space the pointer's tip looks down the Y axis.
            var (tip, lit) = (Vector2.TransformNormal(-Vector2.UnitY, onScreen), Vector2.TransformNormal(Lit(pointer), onScreen));
            // Index 0 is X and 1 is Y. A tip of (0, 1) gives across 0 and along 1: the arrow's
            // centre must then lie within the button's width, and the button's centre must have
            // the greater Y.
            var (across, along) = MathF.Abs(tip.X) > MathF.Abs(tip.Y) ? (1, 0) : (0, 1);
            Assert.InRange(arrow.Centre[across], target.Min[across], target.Max[across]);
            var pointsAtIt = float.Sign(target.Centre[along] - arrow.Centre[along]) == float.Sign(tip[along]);
            Assert.True(pointsAtIt, $"the arrow at {button.Name} points away");
            // Y grows downwards on the canvas, so light from above has a negative Y.
            Assert.True(lit.Y < 0, $"the arrow at {button.Name} takes its light from below");

            covered.AddRange(
                game.LabelsSeenWithin(arrow).Select(label => $"at {button.Owner}: \"{label.Text}\" of {label.Owner}"));
            game.Press(button);
            links++;
        }

        // A lesson that never began would pass every check in the loop, so a least number of links
        // is asked for: one for the way home, two for the others.
        Assert.True(links > (lesson == "way home" ? 0 : 1));
        Assert.False(covered.Count > 0, string.Join('\n', covered));
    }

    // The tap-hand under each crate is a label that holds a picture and no letter.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_arrow_to_adventure_stands_above_its_tab_whatever_crates_stand_beside_it(int silverCrates)
    {
        var crates = Enumerable.Repeat(SupplyCrateData.Silver, silverCrates).ToArray();
        Start(REWARD_HERO_LEVEL_15, 41, SavedProfile.Bare with { SupplyCrates = crates }).TapThroughRewards();
        var overlay = game.Wait(1).WaitUntil(() => game.Lesson is { dummyButton: not null }).Lesson!;
        // Makes sure that the crates of the profile have reached the game; without them the case
        // would prove nothing.
        Assert.Equal(silverCrates, Profile.dataSupplyCrate.Count(crate => crate.type == SupplyCrateData.Silver));

        var tab = overlay.dummyButton!.Ui.CanvasRect;
        var arrow = SweptOverItsBob((UiNode)overlay.FindDeepChilds("Pointer"));
        Assert.Same(HomeManager.Instance.BtnAdventure, overlay.dummyButton);
        // Y grows downwards, so even the lowest point of the sweep must stay above the middle of
        // the tab. It may reach into the tab's upper half, but not past its sides.
        Assert.True(arrow.Max.Y < tab.Centre.Y && arrow.Min.X >= tab.Min.X && arrow.Max.X <= tab.Max.X,
            $"the arrow sweeps {arrow}, not above the tab at {tab}");
        Assert.Empty(game.LabelsSeenWithin(arrow).Select(label => $"\"{label.Text}\" of {label.Owner}"));
    }

    [Theory]
    [InlineData(NONE, 1)]
    [InlineData(REWARD_WEAPON_LEVEL_5, 16)]
    [InlineData(REWARD_HERO_LEVEL_15, 41)]
    public void The_arrow_at_a_squad_popups_way_into_battle_covers_none_of_its_words(
        TutorialController.TutorialStepKey step, int level)
    {
        Start(step, level).TapThroughRewards();
        ButtonWidget? button;
        // Follows the lesson as far as LetGoBtn and leaves that unpressed, since the popup around
        // it is to be measured. If the lesson ended earlier, button would be null and the next
        // statement would fail the test.
        while ((button = game.Wait(1).WaitUntil(() => game.Lesson is not { dummyButton: null }).Lesson?.dummyButton)
            is { Name: not "LetGoBtn" })
        {
            game.Press(button);
        }

        var popup = button!.GetComponentInParent<SquadPopup>()!.Node;
        // The arrow is measured in a single frame here, not over its whole bob.
        var arrow = ((UiNode)game.Lesson!.FindDeepChilds("Pointer")).CanvasRect;
        // Words on the button itself do not count, as the arrow is there to point at it. Hidden
        // and empty labels cover nothing and are left out.
        var covered = Scenes.FindAll<TextWidget>()
            .Where(label => label is { IsLive: true, Text: not "" } && label.Node.IsWithin(popup) && !label.Node.IsWithin(button.Node))
            .Where(label => label.Ui.CanvasRect.Overlaps(arrow))
            .Select(label => label.Text);
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(ArrowSide.Above, 0.5f, 0.24f)]
    [InlineData(ArrowSide.Below, 0.5f, 0.24f)]
    [InlineData(ArrowSide.Left, 0.5f, 0.5f)]
    [InlineData(ArrowSide.Left, 0.1f, 0.9f)]
    [InlineData(ArrowSide.Right, 0.1f, 0.9f)]
    public void The_arrow_stands_off_its_buttons_middle_wherever_the_buttons_pivot_lies(ArrowSide side, float x, float y)
    {
        const float Away = 1.2f;
        // The anchored position places the pivot, so below it is shifted by the pivot's distance
        // from the middle. A pivot of (0.1, 0.9) moves it by -0.4 of the width and 0.4 of the
        // height.
        var pivot = new Vector2(x, y);
        var button = new SceneObject("Button", new UiNode { Pivot = pivot });
        button.Add(new ButtonWidget());
        var canvas = new SceneObject("Canvas", new UiNode());
        canvas.Add(new Canvas());
        button.Node.SetParent(canvas.Node, keepWorldPlacement: false);
        game.Show(() => [canvas]);

        // Three units wide and one and a half high, its middle in the middle of the screen.
        var size = new Vector2(3, 1.5f) / Camera.View.PixelSize;
        (button.Ui.SizeDelta, button.Ui.AnchoredPosition) = (size, size * (pivot - new Vector2(0.5f)));
        TutorialController.Instance.UIControl.OnFocus(button.GetComponent<ButtonWidget>, null, null, false, Away, side);
        var point = game.Step(2).Lesson!.FindDeepChilds("icArrow").Position.XY();

        // Above or below, it stands that far from the middle; beside, as far out from the side as that is from the top.
        var place = button.Ui.Rect.Transformed(button.Ui.LocalToWorld);
        // Outwards is the gap between the arrow and the nearest edge of the button, and across is
        // how far it strays from the middle along that edge.
        var (outwards, across) = side switch
        {
            ArrowSide.Above => (point.Y - place.Max.Y, point.X - place.Centre.X),
            ArrowSide.Below => (place.Min.Y - point.Y, point.X - place.Centre.X),
            ArrowSide.Left => (place.Min.X - point.X, point.Y - place.Centre.Y),
            _ => (point.X - place.Max.X, point.Y - place.Centre.Y),
        };
        // With a height of 1.5 the gap is 1.2 - 0.75 = 0.45 on every side. Beside the button, half
        // its width is 1.5, so the arrow stands 1.95 from the middle.
        Assert.Equal(Away - place.Height / 2, outwards, 0.001f);
        Assert.Equal(0, across, 0.001f);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Where the arrow's drawing lights itself from, in its own space: the drawing for pointing up from below is
    /// shaded to be shown upside down.</summary>
    private static Vector2 Lit(UiNode pointer) =>
        pointer.Owner.GetComponent<ImageWidget>()!.Sprite?.Path == "icons/signs/arrowBelow" ? new(-1, -1) : new(-1, 1);

    /// <summary>All that the arrow covers as it bobs; meanwhile it keeps its place.</summary>
    private Rect SweptOverItsBob(UiNode pointer)
    {
        // The result is the union of the pointer's rectangles, frame by frame. Only the pointer
        // may bob: its parent holds the place and the angle, and must change neither.
        var (swept, stand) = (pointer.CanvasRect, pointer.Parent!);
        var (at, angle) = (stand.Position, stand.Angle);
        for (var frame = 0; frame < BobFrames; frame++)
        {
            // When the lesson ends during the sweep, the pointer is no longer read and the
            // rectangle gathered so far stands.
            var now = game.Step().Lesson is null ? swept : pointer.CanvasRect;
            swept = new Rect(Vector2.Min(swept.Min, now.Min), Vector2.Max(swept.Max, now.Max));
            Assert.True(game.Lesson is null || (stand.Position == at && stand.Angle == angle), "the arrow hops");
        }

        return swept;
    }

    /// <summary>
    /// Brings the game to the first link of the named lesson, with the reward popups tapped away.
    /// The way home returns early, because its overlay is already up on the win screen.
    /// </summary>
    private void Begin(string lesson)
    {
        switch (lesson)
        {
            case "first play": Start(NONE, 1); break;
            case "gold": Start(FIRST_PLAY, 3); break;
            case "weapon": Start(UPGRADE_HERO, 6); break;
            case "new hero": Start(REWARD_WEAPON_LEVEL_5, 16); break;
            case "survival": Start(REWARD_HERO_LEVEL_15, 41); break;
            case "research": Start(UNLOCK_SURVIVAL, 82); break;
            case "gold, stocked": Start(FIRST_PLAY, 3, Stocked); break;
            case "weapon, stocked": Start(UPGRADE_HERO, 6, Stocked); break;
            case "weapon, many spares": Start(UPGRADE_HERO, 6, Stocked with { SparesPerFamily = 22 }); break;
            case "new hero, crowded": Start(REWARD_WEAPON_LEVEL_5, 16, Crowded); break;
            case "survival, crowded": Start(REWARD_HERO_LEVEL_15, 41, CrowdedLater); break;
            case "research, crowded": Start(UNLOCK_SURVIVAL, 82, CrowdedLater); break;
            case "evolution" or "evolution, crowded":
                // The price can be asked only once the hero is loaded, so the gold is set after
                // the start, and Away then lets the home screen look at it again.
                StartAtCap(lesson == "evolution" ? [] : [new(HeroSkin.Riddle, 12, Slot: 1), new(HeroSkin.Bulldog, 5)]).Wait(1);
                Profile.Gold = SidePanelHeroes.PriceOf(Profile.ListHero[0]);
                game.Away();
                break;
            case "way home":
                Start(FIRST_PLAY, level: 2).Press("btnQuickPlay").Press("LetGoBtn").WaitForScene("Campaign");
                game.WaitUntil(() => game.Tap(540, 500).Wait(0.3f).Lesson is { dummyButton: not null }, 10);
                return;
        }

        game.TapThroughRewards();
    }

    /// <summary>
    /// Leaves the end screen of a battle by the given button and closes the ad that follows. The
    /// name may carry its parent, as in Win/BarrackBtn, to tell apart buttons that share a name.
    /// </summary>
    private void Leave(string button) => game.Wait(2).Press(button, 3.1f).Press("btnCloseAd", 2);

    /// <summary>Past every other lesson, with the first hero at his level cap.</summary>
    /// <param name="others">Heroes owned besides him.</param>
    private GameDriver StartAtCap(params SavedHero[] others) =>
        game.Load(SavedProfile.Bare with { Heroes = [new(HeroSkin.Jackal, 30, Slot: 0), .. others] })
            .Set(TutorialController.IS_EVOLVED, 0).Start();

    /// <summary>
    /// The step is the last one finished and the level the one now reached. The profile is copied
    /// before they are set, so the shared ones above stay as they are.
    /// </summary>
    private GameDriver Start(TutorialController.TutorialStepKey step, int level, SavedProfile? profile = null) =>
        game.Load((profile ?? SavedProfile.Bare) with { Tutorial = (int)step, Level = level }).Start();
}
