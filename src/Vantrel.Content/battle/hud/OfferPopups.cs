/*
 * Builds four hidden popups, each with a watch button and a close button, and attaches the
 * component that runs it. The speed and auto tap popups differ only in words, icon and component,
 * so both go through Boost, which hands its widgets back through out parameters. The air drop and
 * the skip lay out their own content but share the same watch button and, like Boost, the same lit
 * stage. Durations, distances and level requirements come from constants or the caller, so the
 * texts follow them.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Content;

/// <summary>The popups that give something for an ad.</summary>
public static class OfferPopups
{
    /// <summary>
    /// The receiver of With is evaluated before its argument, so Boost has already filled the four
    /// out variables when the component reads them. The length in the text is the constant in
    /// BaseUIManager, not a copy.
    /// </summary>
    public static SceneObject X2Speed() =>
        Boost("PopupX2Speed", "X2 SPEED", "icons/skills/speed",
            $"Fight at <color=yellow>double speed</color>\nfor {BaseUIManager.X2SpeedSeconds} seconds!",
            PopupX2Speed.LevelToPass, out var close, out var watch, out var detail, out var require)
            .With(new PopupX2Speed { btnClose = close, btnWatch = watch, TextDetail = detail, TextRequire = require });

    /// <summary>
    /// The caller gives the length, and here it goes only into the text. Survival's HUD passes
    /// UISurvival.AutoTapSeconds, so that the offer names the same number.
    /// </summary>
    public static SceneObject AutoTap(int seconds) =>
        Boost("PopupAutoTap", "AUTO TAP", "icons/skills/autoTap",
            $"Rest your finger: <color=yellow>automatic taps</color>\nfor {seconds} seconds!",
            PopupAutoTap.LevelToPass, out var close, out var watch, out var detail, out var require)
            .With(new PopupAutoTap { btnClose = close, btnWatch = watch, TextDetail = detail, TextRequire = require });

    /// <summary>
    /// Two contents share one popup. The crate with its text and the row of reward cards lie over
    /// the same area, and the watch and claim buttons have the same size and place. Only the row
    /// and the card start hidden, and PopupAirDrop gets all of these to switch between them.
    /// </summary>
    public static SceneObject AirDrop()
    {
        var popup = Popup("PopupAirDrop", "NOTICE", 800, 900,
            Stage("Stage", RewardCards.Rays(Palette.Gold.WithAlpha(0.4f), 900)).Size(720, 590).Top(405),
            Widget("tmpDetail",
                Widget("Drop",
                    Picture("Parachute", "field/airdrop/parachute").At(0, 58),
                    Picture("Crate", "field/airdrop/crate").At(0, -92)).Size(250, 330).Top(350).Scaled(1.1f).Playing(Motions.Bob),
                Paragraph("Text", "An air drop! Open it for <color=yellow>gold and skills</color>, and maybe crystals.", 40)
                    .Size(660, 130).Top(615)).As(out SceneObject detail),
            Row("ContainRewarded", 14).Size(720, 230).Top(405).Scaled(1.14f).Hidden().As(out SceneNode cards),
            RewardCards.Card("prefabItem", "icons/money/gold", 1, out _, "imgReward").Arriving(0.1f).Hidden()
                .As(out SceneObject card),
            WatchButton().As(out ButtonWidget watch),
            Button("btnClaim", Tone.Buy, "CLAIM", 52).Size(420, 130).Bottom(105).As(out ButtonWidget claim),
            CloseButton("btnClose").As(out ButtonWidget close));
        // Popup does not hand out its title, so it is taken as the first text in the tree. This
        // holds only while the title comes before the paragraph and the button labels.
        var title = popup.GetComponentInChildren<TextWidget>()!;
        title.Owner.Name = "tmpTitle";
        // Each reward kind but the two card kinds gets a look, so a new RewardKey is covered
        // without a change here, while a lookup of HERO_CARD or WEAPON_CARD finds no entry. Except
        // also drops repeated values, so ToDictionary cannot meet the same key twice.
        return popup.Hidden().Settling(HudPieces.CrateSettleSeconds).With(new PopupAirDrop
        {
            btnClose = close,
            btnWatch = watch,
            btnClaim = claim,
            tmpTitle = title,
            objDetail = detail,
            prefabItem = card,
            ContainRewarded = cards,
            ItemTypes = Enum.GetValues<RewardKey>().Except([RewardKey.HERO_CARD, RewardKey.WEAPON_CARD])
                .ToDictionary(kind => kind, LookOf),
        });
    }

    /// <summary>
    /// The lids start at "0" and the score line is empty until PopupSkip's fields are written to.
    /// The rays are 760 wide and the stage only 310 high, so its mask cuts them off.
    /// </summary>
    public static SceneObject Skip() =>
        Popup("PopupSkipKm", $"SKIP {PopupSkip.Kilometres} KM", 800, 800,
            Stage("Lable",
                RewardCards.Rays(Palette.Violet.WithAlpha(0.6f), 760),
                Widget("icon (1)",
                    Icon("icons/money/lid", 160).At(0, 44).Playing(Motions.Pulse),
                    Label("tmpSparepartSkip", "0", 64).Wide(600).Bottom(58).As(out TextWidget lids))),
            Label("tmpDetail", "Drive ahead and collect the lids!", 42).Wide(700).Top(486),
            Label("tmpScore", "", 34).Wide(700).Tinted(Palette.Muted).Top(556).As(out TextWidget best),
            WatchButton().As(out ButtonWidget watch),
            CloseButton("btnClose").As(out ButtonWidget close),
            new PopupSkip { btnClose = close, btnWatch = watch, tmpLid = lids, tmpScore = best }).Hidden();

    /// <summary>
    /// At 130 high and centred 105 above the popup's foot, it spans 40 to 170. The air drop's claim
    /// button repeats this size and place, so change both together.
    /// </summary>
    private static SceneObject WatchButton() =>
        PriceButton("btnWatch", Tone.Ad, "icons/signs/ad", "WATCH", 52).Size(420, 130).Bottom(105);

    /// <summary>The well at the top of a popup that shows what it is about.</summary>
    private static SceneObject Stage(string name, params IEnumerable<SceneItem> items) =>
        Well(name, Widget("Light", new Mask()).Fill(6).With(items)).Size(720, 310).Top(265);

    /// <summary>
    /// The rank decides the look: gold gets Legendary, E99 gets Epic and the other kinds get Rare.
    /// The with expression makes a copy and changes only its BackIcon, so the prototype that Of
    /// returned keeps its own.
    /// </summary>
    private static RankPrototype LookOf(RewardKey kind)
    {
        var rank = kind switch
        {
            RewardKey.GOLD => Config.Rank.Legendary,
            RewardKey.E99 => Config.Rank.Epic,
            _ => Config.Rank.Rare,
        };
        return RankPrototype.Of((int)rank) with { BackIcon = Sprite.Named(HudPieces.IconOf(kind)) };
    }

    /// <summary>
    /// The offer and the requirement overlap, at 520 and 530 from the top, so they are meant to be
    /// seen one at a time. Both leave here active and go out as whole objects, which lets the
    /// popup's component hide either.
    /// </summary>
    private static SceneObject Boost(
        string name, string title, string icon, string offer, int levelToPass,
        out ButtonWidget close, out ButtonWidget watch, out SceneObject detail, out SceneObject require) =>
        Popup(name, title, 800, 800,
            Stage("Stage", RewardCards.Rays(Palette.Violet.WithAlpha(0.6f), 760), Icon(icon, 190).Playing(Motions.Pulse)),
            Paragraph("tmpDetail", offer, 42).Size(680, 140).Top(520).As(out detail),
            Label("tmpRequire", PopupNotice.Requirement(levelToPass), LargeText).Wide(700).Tinted(Palette.Gold).Top(530)
                .As(out require),
            WatchButton().As(out watch),
            CloseButton("btnClose").As(out close)).Hidden();
}
