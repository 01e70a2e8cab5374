/*
 * Covers the home screen as a whole: its header, tabs, places, camera, settings and the cost of an
 * idle frame. The tests press named buttons through a GameDriver and read labels, pictures and the
 * camera back. Where something must be saved, Away brings the game back before the check is made.
 * Where timing matters, the waits are part of the test, since a tab or a picture is caught halfway
 * on purpose.
 */
using Vantrel.Content;

namespace Vantrel.Tests.Home;

public sealed class HomeScreenTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Bare);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_header_follows_the_profile()
    {
        // Gold of 120.2 reads 121, so the header rounds up. The stored CURRENTLEVEL of 3 gives way
        // to the newest level, 12.
        game.Set("GOLD", "120.2").Set("E99", 7).Set("LEVEL", 12).Set("CURRENTLEVEL", 3).Start();
        Assert.Equal(["121", "7"], [game.Read("TextCoinGame"), game.Read("TextE99Game")]);
        Assert.Equal("LEVEL 12", game.Read("btnQuickPlay/txtLevel"));
        Assert.Equal("12", game.Pref("CURRENTLEVEL"));

        // Setting the property has to refresh the label by itself, as nothing is reopened in
        // between.
        GameManager.Instance.Sparepart = 45;
        Assert.Equal("45", game.Read("TextPartGame"));
    }

    [Fact]
    public void The_btag_bar_starts_anew_at_each_step_of_the_track()
    {
        game.Start();
        // The requirements are running totals, so the second step is as long as their difference:
        // totals of 10 and 25 would read "0/10" and then "0/15".
        var (first, second) = (GameManager.Instance.DataBtag[0].requireBtag, GameManager.Instance.DataBtag[1].requireBtag);
        Assert.Equal($"0/{first}", game.Read("txtBtag"));

        // One tag for each level from 1 up to the first total completes the first step exactly,
        // and the bar must be empty again, not full.
        Enumerable.Range(1, first).ToList().ForEach(GameManager.Instance.AddOwnedBtag);
        Assert.Equal($"0/{second - first}", game.Away().Read("txtBtag"));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    public void However_fast_the_tabs_are_switched_only_the_last_is_shown(float pause)
    {
        game.Start();
        // The short pause switches tabs while the last change may still be under way; the long one
        // lets each change finish.
        foreach (var tab in new[] { "btnAdventure", "btnBarracks", "btnShop", "btnAdventure" })
        {
            game.Press(tab, pause);
        }

        game.Wait(1);
        Assert.Equal([true, true, false, false], Seen());
        // A slide that was cut short must not leave the background off its place.
        Assert.Equal(Vector2.Zero, game.Find("MainUI/Background").Ui.AnchoredPosition);

        game.Press("btnShop", pause).Press("btnBarracks");
        Assert.Equal([false, false, true, true], Seen());
        // The same holds for a button that was growing or shrinking when its tab was left.
        Assert.Equal(Vector3.One, game.Find("btnRadar").Node.LocalScale);

        // In order: the adventure tab, the shared background, then two buttons of the base. The
        // background stays in view on the adventure tab but not behind the shop.
        bool[] Seen() =>
            [game.Sees("UIAdventureBG"), game.Sees("MainUI/Background"), game.Sees("btnHeroes"), game.Sees("btnQuickPlay")];
    }

    [Fact]
    public void A_counters_plus_leaves_a_panel_for_the_shop()
    {
        game.Start().Wait(1).Press("btnResearch").Press("E99Area/btnGoShop");

        Assert.True(game.Sees("UIShopBG"));
        Assert.False(game.Sees("PanelResearch"));
    }

    [Theory]
    [InlineData(1, "1/40", "DownTown", false)]
    [InlineData(40, "40/40", "DownTown", false)]
    [InlineData(41, "41/80", "Boston", true)]
    [InlineData(160, "160/160", "Paris", true)]
    public void The_adventure_tab_shows_the_act_and_survivals_lock(int level, string progress, string place, bool hasSurvival)
    {
        // The second figure is the last level of the current act, counted over all acts of 40
        // levels: level 41 reads "41/80". Survival opens with the second act, so level 40 is the
        // last one without it.
        game.Set("LEVEL", level).Start().Press("btnAdventure");

        Assert.Equal([progress, place], [game.Read("ImgCampaignAdv/txtLevel"), game.Read("txtArea")]);
        Assert.Equal(hasSurvival, HomeManager.Instance.PanelAdventure.BtnSurvival.Interactable);
        Assert.Equal(hasSurvival, game.Sees("sldProgressSurvival"));
    }

    [Theory]
    [InlineData(null, "btnResearch", "bubble")]
    [InlineData(null, "btnRadar", "blip")]
    [InlineData("btnAdventure", "ImgCampaignAdv", "Bird")]
    [InlineData("btnAdventure", "ImgSurvivalAdv", "Wings")]
    [InlineData("btnAdventure", "ImgCampaignAdv/act2", "Cloud")]
    [InlineData("btnAdventure", "ImgSurvivalAdv/survival", "Cloud")]
    [InlineData("btnResearch", "Panel (2)", "imgTurret")]
    public void The_base_and_the_places_keep_moving(string? tab, string holder, string part)
    {
        // Level 60 lies in the second act, so both act2 and survival are open.
        game.Set("LEVEL", 60).Start();
        if (tab is not null)
        {
            game.Press(tab);
        }

        // Searches hidden children too and takes the first of that name, so the order in the tree
        // decides between several.
        var node = game.Find(holder).Node.Tree(includeInactive: true).First(child => child.Owner.Name == part);
        var poses = new HashSet<(Vector3, Vector3, float)>();
        // Eight looks over two seconds go into a set, so equal poses count once. Five different
        // ones are enough, which lets a part rest or repeat itself for a while.
        for (var look = 0; look < 8; look++)
        {
            poses.Add((node.Offset, node.LocalScale, node.LocalAngle));
            game.Wait(0.25f);
        }

        Assert.True(poses.Count > 4, $"{part} stands still");
    }

    [Fact]
    public void Each_picture_of_an_act_has_the_clouds_of_the_act_it_shows()
    {
        game.Set("LEVEL", 60).Start().Press("btnQuickPlay");
        Assert.Equal("act2", Clouds("PopupQuickPlay/imgPlace"));

        game.Press("PopupQuickPlay/btnClose").Press("btnAdventure");
        Assert.Equal("act2", Clouds("ImgCampaignAdv"));

        // The player is only in act 2, so the clouds must follow the act being looked at and not
        // the progress.
        game.Press("BtnCampaignAdv").Press("btnAct4");
        Assert.Equal("act4", Clouds("ShowACT/imgPlace"));

        // Fails unless exactly one set of clouds is switched on, so a set left on from an earlier
        // act is caught as well.
        string Clouds(string picture) =>
            Assert.Single(game.Find($"{picture}/Clouds").Node.Children, set => set.Owner.IsActiveSelf).Owner.Name;
    }

    [Fact]
    public void The_camera_keeps_to_its_bounds_and_the_buttons_work_after_a_pinch()
    {
        // The finger goes 950 left and 400 along the other axis. The camera moves right until its
        // bound at 3.5 and does not follow the second direction at all.
        game.Start().Wait(1).Drag(new Vector2(1000, 700), new Vector2(50, 1100));
        Assert.Equal(new Vector2(3.5f, 0), Camera.View.Centre);
        // The drag passes over the base without opening a panel.
        Assert.True(HomeManager.Instance.SidePanel.IsNone);

        // Spreading the fingers zooms in from the starting size of 8, and 6 is as close as it
        // gets.
        game.Pinch(100, 800);
        Assert.Equal(6, Camera.View.Size);

        var before = Camera.View.Centre;
        // With the popup open the drag belongs to the popup, so the map behind it must not move.
        game.Press("btnSetting").Drag(new Vector2(300, 960), new Vector2(500, 960));
        Assert.True(game.Sees("PopupSetting"));
        Assert.Equal(before, Camera.View.Centre);
    }

    [Fact]
    public void A_frozen_map_stays_where_it_is()
    {
        game.Start();
        HomeManager.Instance.PanelBarrack.SetScrollVisible(false);
        game.Drag(new Vector2(1000, 300), new Vector2(50, 300)).Pinch(100, 800);

        // The centre and size of an untouched camera, so neither the drag nor the pinch got
        // through.
        Assert.Equal(new WorldView(Vector2.Zero, 8), Camera.View);
    }

    [Fact]
    public void The_settings_are_kept_and_the_popup_closes_by_its_backdrop()
    {
        // A stored 2 reads as OFF.
        game.Set("pref_sound", 2).Start().Press("btnSetting");
        Assert.Equal(["ON", "OFF"], [game.Read("btnMusic"), game.Read("btnSound")]);

        // The tap lands on the backdrop, outside the popup's own buttons. The step after it lets
        // the popup close before the check.
        game.Press("btnMusic").Press("btnSound").Tap(540, 1500).Step();
        Assert.True(HomeManager.Instance.Popup.IsNone);

        game.Away().Press("btnSetting");
        Assert.Equal(["OFF", "ON"], [game.Read("btnMusic"), game.Read("btnSound")]);
    }

    [Fact]
    public void A_switch_that_is_off_looks_alike_at_home_and_in_battle_and_unlike_one_that_is_on()
    {
        game.Set("pref_sound", 0).Start().Press("btnSetting");
        var (off, on) = (Face("btnSound"), Face("btnMusic"));

        game.Open("Campaign").Press("SettingButton");
        // Both path and colour must agree between the two screens.
        Assert.Equal((off, on), (Face("SoundBG/Btn"), Face("MusicBG/Btn")));
        // The pictures themselves must differ; another tint of the same one is not enough.
        Assert.NotEqual(on.Path, off.Path);
    }

    [Fact]
    public void The_older_settings_screen_flips_its_switches_without_saving_them()
    {
        game.Start().Show(() => [Resources.Require<SceneObject>(SettingsScreens.OlderScreenPath)]).Wait(1);
        // Read before the press, so that the flipped label can be set against an unchanged
        // preference.
        var saved = game.Pref("pref_music");

        Assert.Equal("OFF", game.Press("MusicBG/Btn").Read("MusicBG/Btn"));
        Assert.Equal(saved, game.Pref("pref_music"));
        Assert.False(game.Press("BtnBack").Sees("MusicBG"));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        // Lets the work of opening the screen run out, so that only the steady state is measured.
        game.Start().Wait(15);

        // Only the frames in which a clock's text changes may allocate.
        var allocating = Enumerable.Range(0, 120).Count(_ =>
        {
            // The counter only grows and covers this thread alone, so work on other threads would
            // go unnoticed here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Runtime.Step();
            game.Draw();
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });
        // Up to 6 of the 120 frames may allocate, which leaves room for the clocks.
        Assert.InRange(allocating, 0, 6);
    }

    /// <summary>The picture of a switch, as it is drawn.</summary>
    private (string Path, Color Color) Face(string path)
    {
        // Needs a button with a sprite; one without a picture fails here and not in the
        // comparison.
        var image = game.Find<ButtonWidget>(path).Image;
        return (image.Sprite!.Path, image.Color);
    }
}
