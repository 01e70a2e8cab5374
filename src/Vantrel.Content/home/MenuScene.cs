/*
 * Puts the home scene together from what the other builders return, and registers it under the
 * name Menu. Build makes the ground and the header first, since later steps need the very same
 * objects, then the canvas, and last the camera, which needs the canvas's FadeGroup. Tabs, side
 * panels and popups are built along with the scene but hidden, so showing one means revealing an
 * object that is already there.
 */
using Vantrel.CameraController;

namespace Vantrel.Content;

/// <summary>The home scene: the base on a canvas in the world and, over it, the tabs, the panels and the popups.</summary>
public sealed class MenuScene : IContentPack
{
    /// <summary>
    /// Shared by the header's own height, the top margin of the side panels and the place of the
    /// B-tag button, which move together when it changes.
    /// </summary>
    public const float HeaderHeight = 132;
    public const float TabBarHeight = 180;

    private static readonly Color Forest = Color.Hex(0x3d6040);

    /// <summary>
    /// Hands over Build itself, not its result, so registering builds nothing.
    /// </summary>
    public void Register(Catalogue catalogue) => catalogue.AddScene("Menu", Build);

    private static SceneObject[] Tabs() =>
    [
        AdventureTab.Build().Hidden(),
        ShopTab.Build().Hidden(),
    ];

    /// <summary>
    /// The B-tag button's middle is at 132 + 68 = 200; being 100 high, it starts at 150, 18 pixels
    /// below the header.
    /// </summary>
    private static SceneObject[] Middle() =>
    [
        HomeBars.BtagButton().Top(HeaderHeight + 68),
        HomeBars.BattleButton().Bottom(590),
        CrateRack.Build().Bottom(348),
    ];

    private static SceneObject[] SidePanels() =>
    [
        HeroesPage.Build(),
        WeaponsPage.Build(),
        FusionPage.Build(),
        ResearchPage.Build(),
        CampaignPage.Build(),
        BtagPage.Build(),
        SurvivalPage.Build(),
    ];

    /// <summary>
    /// Each popup is hidden by itself and so is the container that Build puts them in, so both must
    /// be shown before a popup can be seen.
    /// </summary>
    private static SceneObject[] Popups() =>
    [
        SquadPopups.Campaign(),
        SquadPopups.Survival(),
        FactoryPopup.Build(),
        CrateRack.CratePopup(),
        TreasuresPopup.Build(),
        ProfilePopup.Build(),
        SettingsScreens.SettingsPopup(),
        SurvivalPage.PrestigePopup(),
        SurvivalPage.TipPopup(),
    ];

    /// <summary>What lies over everything else.</summary>
    private static SceneObject[] Overlays(SceneObject header) =>
    [
        RewardTokens.Build(header),
    ];

    private static SceneObject[] Build()
    {
        // Kept in a variable because it is used twice: its node goes to the HomeManager and the
        // object itself into the scene.
        var ground = BarracksMap.Build();
        var header = HomeBars.Header().AcrossTop(HeaderHeight);
        var canvas = Screen("Canvas", CanvasOrder.Main, new FadeGroup(), Root(ground),
            Widget("MainUI", Background().Hidden()).With(Tabs()),
            Widget("MiddleUI", Middle()),
            HomeBars.TabBar().AcrossBottom(TabBarHeight),
            header,
            Widget("ForceCanvas", new Canvas { SortingOrder = CanvasOrder.SidePanels }, new SidePanelController())
                .Fill(0, HeaderHeight, 0, 0)
                .With(Background().Hidden())
                .With(SidePanels().Select(panel => panel.Hidden())),
            Widget("CanvasPopups", new Canvas { SortingOrder = CanvasOrder.Popups }, new PopupController(),
                Widget("Container", Block("imgTransparent", Palette.Dim, new ButtonWidget { Sinks = false }))
                    .With(Popups().Select(popup => popup.Hidden()))
                    .Hidden()));
        // The overlays are added only now, after the canvas has its other children, and they get
        // the same header object that the canvas holds.
        return
        [
            Node("Main Camera",
                new Camera { Size = HomeCameraController.Reach, Background = Forest },
                new HomeCameraController { c_group = canvas.Require<FadeGroup>() }),
            ground,
            canvas.With(Overlays(header)),
        ];
    }

    private static SceneObject Background() =>
        Block("Background", Palette.Slate, Vignette("Shade", Palette.Ink.WithAlpha(0.55f))).Blocking();

    /// <summary>
    /// PreloadHome.Instance must be set before the scene is built. The arrays are read by position:
    /// ranks keep the order of RankPrototype.All, and places start at act 1, so act 1 is at index
    /// 0.
    /// </summary>
    private static HomeManager Root(SceneObject ground) => new()
    {
        m_CanvasGround = ground.Node,
        heroSprite = PreloadHome.Instance.heroSprite,
        heroPotraitSprite = HomeSprites.OfHeroes("locked"),
        heroUsedWeaponSprite = HomeSprites.OfHeroes("badge"),
        bgRankSprite = [.. RankPrototype.All.Select(rank => rank.Background)],
        fgRankSprite = [.. RankPrototype.All.Select(rank => rank.Border)],
        heroRankSprite = [.. RankPrototype.All.Select(rank => rank.BackIcon)],
        placeSprite = [.. Enumerable.Range(1, Acts.Count).Select(act => Sprite.Named($"home/places/act{act}"))],
    };
}
