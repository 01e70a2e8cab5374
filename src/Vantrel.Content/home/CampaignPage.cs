/*
 * Builds the page as a tree of widgets under a SidePanelCampaign, which is given the sprites for
 * the on and off states of its buttons and rows. From the top come the act's view with its strip
 * of areas, a scrolling list of levels, and a footer of act buttons. The list has rows for one
 * area only, and their labels start empty, so the same rows can stand for whichever area is
 * chosen.
 */
namespace Vantrel.Content;

/// <summary>The campaign map: a view of the act, the ten levels of one of its areas, and a button for each act.</summary>
internal static class CampaignPage
{
    /// <summary>
    /// Used both for the view and for the list's top inset, 130 + 600 = 730, so that the list
    /// begins just where the view ends. FooterHeight does the same at the bottom.
    /// </summary>
    private const float ViewHeight = 600;
    private const float FooterHeight = 150;

    /// <summary>
    /// Act buttons are numbered from 1, as in btnAct1, and all start in the slate face that is also
    /// the off sprite, so none looks chosen until one is switched on.
    /// </summary>
    public static SceneObject Build() =>
        Page("PanelCampaign", "CAMPAIGN", "btnBack",
            new SidePanelCampaign
            {
                onActBtnSprite = Face(Tone.Navigate),
                offActBtnSprite = Face(Tone.Slate),
                onLevelSprite = Sprite.Named("ui/frames/panel"),
                offLevelSprite = Sprite.Named("ui/frames/well"),
                btnPlayCurrentSprite = Face(Tone.Main),
                btnPlayerSprite = Face(Tone.Navigate),
            },
            Scrolling(Column("ContentLevel", 14, Enumerable.Range(0, Acts.LevelsInArea).Select(_ => Level())), padding: 20)
                .Fill(0, 130 + ViewHeight, 0, FooterHeight),
            ActView().AcrossTop(ViewHeight, gap: 130),
            Strip("Footer", Row("ContainButtons", 16,
                Enumerable.Range(1, Acts.Count).Select(act => Button($"btnAct{act}", Tone.Slate, $"ACT {act}").Size(244, 108))))
                .AcrossBottom(FooterHeight));

    /// <summary>
    /// The picture's 504 and the strip's 120 make 24 more than the view's 600, so the strip
    /// overlaps the picture's lower edge. Path comes before the markers so that they lie on top of
    /// the line, and both are centred at 130.
    /// </summary>
    private static SceneObject ActView() =>
        Widget("ShowACT",
            Surface("imgPlace", "home/places/act1", Skies.OverActs(),
                Patch("Plate", Palette.Ink.WithAlpha(0.72f),
                    Label("txtAct", "", 36).Tinted(Palette.Gold).Wide(320).Top(36),
                    Label("txtLocation", "", TitleText).Wide(340).Bottom(48)).Size(380, 140).BottomLeft(214, 112),
                Counter("Btags", "icons/money/btag", "txtBtag").Wide(220).BottomRight(134, 80)).AcrossTop(504),
            Strip("Areas",
                IconButton("BtnPrev", Tone.Navigate, "icons/signs/back", 92).Left(76),
                Label("Caption", "AREA", 40).Tinted(Palette.Muted).Wide(130).At(-290, 0),
                Label("txtProgressAct", "", 44).Wide(110).At(-176, 0),
                Block("Path", Palette.Night).Size(360, 16).At(130, 0),
                Row("ProgressContent", 76, Enumerable.Range(0, Acts.AreasInAct).Select(_ => AreaMarker()))
                    .Size(480, 90).At(130, 0),
                IconButton("BtnNext", Tone.Navigate, "icons/signs/next", 92).Right(76)).AcrossBottom(120));

    /// <summary>
    /// The marker is 88 across on a disc of 48, so it stands out by 20 all round. The disc's size,
    /// with the row's gap of 76, sets the markers 124 apart.
    /// </summary>
    private static SceneObject AreaMarker() =>
        Picture("Area", "ui/frames/disc", Picture("Marker", "home/banners/markerCurrent").Size(88).Playing(Motions.PopIn))
            .Tinted(Color.Hex(0x8b90a3)).Size(48);

    /// <summary>
    /// Socket is a faint copy right behind ImgBtagFG, so an empty place still shows when the tag is
    /// hidden. The lock and the play button share one spot, 130 from the right, so only one of them
    /// should show at a time. The third reward has a fixed caption in place of an amount.
    /// </summary>
    private static SceneObject Level() =>
        Panel("Level", new LevelUI(),
            Widget("ImgBtagBG",
                Icon("icons/money/btag", 96, "Socket").Tinted(Palette.Muted.WithAlpha(0.16f)),
                Icon("icons/money/btag", 96, "ImgBtagFG")).Size(96).Left(76),
            Label("txtLevel", "", 44).AlignedLeft().Wide(400).Left(346, 34),
            Widget("Reward",
                Amount("RewartBG1", "icons/money/gold", "Text", size: 34).Left(102),
                Amount("RewartBG2", "icons/money/part", "Text", size: 34).Wide(180).Left(310),
                Amount("RewartBG3", "icons/signs/gift", "Caption", "BONUS", 34).Wide(190).Left(505)).Size(610, 56).Left(451, -30),
            Icon("icons/signs/lock", 76, "icLock").Right(130),
            Button("BtnPlay", Tone.Navigate, "PLAY", 42).Size(210, 108).Right(130)).Size(1020, 156);
}
