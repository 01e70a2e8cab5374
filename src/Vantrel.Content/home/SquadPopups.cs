/*
 * Builds the campaign and survival popups on one shared Frame, each with its own place, clouds,
 * behaviour and briefing. An animator on the popup's root switches the lower half between two
 * modes: the briefing with its start button, and the hero picker with its confirm button. The
 * picker's grid starts empty, and its entry is a separate template that Register puts in the
 * catalogue and the popups look up. Register therefore has to run before Campaign or Survival.
 */
using static Vantrel.Engine.Condition;

namespace Vantrel.Content;

/// <summary>The two popups before a battle: the squad on a stage and, below it, either a briefing or the hero picker.</summary>
public sealed class SquadPopups : IContentPack
{
    private const string EntryPath = "Home/ChooseSoldier";
    private const float SlotPitch = 214;
    private const float LowerHeight = 440;
    private const float LowerMiddle = 890;

    private static readonly Vector2 EntrySize = new(200, 196);

    /// <summary>
    /// Each mode hides what belongs to the other, by node name. A node renamed in Frame or Slot has
    /// to be renamed in both clips.
    /// </summary>
    private static readonly Clip Briefing = Slots(new Clip("Briefing", 0.2f), (clip, tools) => clip.Hide(tools))
        .Hide("ChooseSoldier").Hide("ButtonConfirmArea");

    /// <summary>
    /// The remove buttons spring up from nothing, past their size to 1.2 and back to 1, while the
    /// picker grows slightly into place.
    /// </summary>
    private static readonly Clip Changing = Slots(new Clip("Changing", 0.2f), (clip, tools) => clip.Scale(tools, 0, 1.2f, 1))
        .Hide("Briefing").Hide("ButtonArea").Scale("ChooseSoldier", 0.94f, 1);

    /// <summary>
    /// Briefing comes first and is the mode a popup opens in.
    /// </summary>
    private static readonly AnimatorGraph Modes = new AnimatorGraph(Briefing, Changing)
        .FromAny(to: "Changing", Trigger("isOpenChange"))
        .FromAny(to: "Briefing", Trigger("isCloseChange"));

    /// <summary>
    /// Looked up at each use and not stored in a static field, which could be filled before
    /// Register has added the template.
    /// </summary>
    private static SceneObject EntryTemplate => Resources.Require<SceneObject>(EntryPath);

    public void Register(Catalogue catalogue) => catalogue.Add(EntryPath, Entry);

    /// <summary>
    /// The title starts blank here, unlike survival's. In the note, the faded socket lies under
    /// B-TagImg at the same place, so it is what remains to be seen when that image is hidden.
    /// </summary>
    public static SceneObject Campaign() =>
        Frame("PopupQuickPlay", "", "home/places/act1", Skies.OverActs(HomeSprites.InsideRim),
            new PopupQuickPlay { chooseSoldier = EntryTemplate },
            Rewards("RewardObject",
                Reward("Gold", "GOLD", "icons/money/gold"),
                Reward("Part", "PARTS", "icons/money/part"),
                Reward("Bonus", "BONUS", "icons/signs/gift")),
            Note("B-TagObject", "Win with the wall at 90% or more to earn this level's <color=#FFC93C>B-tag</color>",
                Icon("icons/money/btag", 104, "Socket").Tinted(Palette.Muted.WithAlpha(0.3f)),
                Icon("icons/money/btag", 104, "B-TagImg").With(Icon("icons/signs/tick", 52).BottomRight(8, 14))));

    public static SceneObject Survival() =>
        Frame("PopupPlaySurvival", "SURVIVAL", "home/places/survival", Skies.OverSurvival(HomeSprites.InsideRim),
            new PopUpPlaySurvival { chooseSoldier = EntryTemplate },
            Rewards("RewardObject",
                Reward("Lid", "LIDS", "icons/money/lid"),
                Reward("Pill", "PILLS", "icons/money/pill"),
                Reward("Part", "PARTS", "icons/money/part")),
            Note("Goal", "Keep the truck rolling: every <color=#FFC93C>kilometre</color> brings a tougher horde",
                Icon("icons/signs/road", 104)));

    /// <summary>
    /// The briefing and the picker share one rectangle, from 670 to 1110 below the top, and the two
    /// buttons share another, so switching modes moves nothing else. The picker shows two rows of
    /// four entries: 4 × 200 + 3 × 16 = 848 of 934 pixels across, 2 × 196 + 16 = 408 of 440 down.
    /// </summary>
    private static SceneObject Frame(
        string name, string title, string place, SceneObject clouds, SquadPopup behaviour, params SceneObject[] briefing)
    {
        var popup = Panel(name, behaviour, new Animator { Graph = Modes, UsesRealTime = true },
            Widget("SquadBG",
                HomeSprites.Framed("imgPlace", place, clouds, Block("Dusk", Palette.Night.WithAlpha(0.35f))).Size(934, 444).Top(316),
                Widget("SoldierArea", Enumerable.Range(0, SquadPopup.Slots).Select(Slot)).Size(0).Top(478, -14),
                PriceButton("ChangeBtn", Tone.Navigate, "icons/signs/swap", "CHANGE").Size(330, 100).Top(604),
                Well("ChooseSoldier", Grid("ChooseSoldierParent", 4, EntrySize, 16))
                    .Size(934, LowerHeight).Top(LowerMiddle)),
            Widget("LEVEL_INFO",
                Widget("Briefing", briefing).Size(934, LowerHeight).Top(LowerMiddle),
                Widget("ButtonArea", Button("LetGoBtn", Tone.Main, "LET'S GO!", 60).Size(480, 140).Bottom(104)),
                Widget("ButtonConfirmArea", Button("ConfirmBtn", Tone.Buy, "CONFIRM", 60).Size(480, 140).Bottom(104))),
            Ribbon(title, 830).Top(10),
            CloseButton("btnClose"));
        // Has to follow the building of the tree, since it searches the finished popup for the
        // ribbon's txtTitle and renames it.
        popup.FindDeepChilds("txtTitle").Named("Title");
        return popup.Size(990, 1310).Blocking().Playing(Motions.PopIn);
    }

    /// <summary>
    /// Slots are centred on their area: with three they would stand at -214, 0 and 214. Dividing by
    /// 2f keeps an even number centred too, as four need a middle of 1.5. The beam is pivoted at
    /// its foot and so rises from the disc. Tools is itself placed at 312, so the clip's scaling
    /// makes the button grow where it is and not out from the disc.
    /// </summary>
    private static SceneObject Slot(int index) =>
        Picture($"SlotSoldier{index}", "home/squad/discOff",
            new SlotSoldierPreCampaign
            {
                circleOnSprite = Sprite.Named("home/squad/discOn"),
                circleOffSprite = Sprite.Named("home/squad/discOff"),
            },
            Widget("Holder").Size(0).At(-6, 4).Scaled(0.8f),
            Picture("Light", "home/squad/beam").Additive().Pivoted(0.5f, 0).At(0, -14),
            Widget("Tools", IconButton("RemoveBtn", Tone.Danger, "icons/signs/minus", 88)).Size(0).At(0, 312))
        .At((index - (SquadPopup.Slots - 1) / 2f) * SlotPitch, 0);

    /// <summary>
    /// Passes the clip through one change per slot, handing each result to the next, with paths
    /// such as SlotSoldier0/Tools. The names must match those that Slot gives.
    /// </summary>
    private static Clip Slots(Clip clip, Func<Clip, string, Clip> change) =>
        Enumerable.Range(0, SquadPopup.Slots).Aggregate(clip, (changed, index) => change(changed, $"SlotSoldier{index}/Tools"));

    /// <summary>
    /// At 270 high, with the note's 154 below, it leaves 16 of LowerHeight's 440 pixels between
    /// them.
    /// </summary>
    private static SceneObject Rewards(string name, params SceneObject[] rewards) =>
        Well(name, Label("Heading", "REWARDS", 32).Tinted(Palette.Muted).Top(36), Row("Items", 24, rewards).Fill(0, 56, 0, 10))
            .AcrossTop(270);

    private static SceneObject Reward(string name, string caption, string icon) =>
        Panel(name, Icon(icon, 100).At(0, 24), Label("Caption", caption, 30).Wide(150).Bottom(36)).Size(180);

    private static SceneObject Note(string name, string text, params SceneObject[] icons) =>
        Well(name, Widget("Sign", icons).Size(104).Left(90), Paragraph("Text", text, 36).AlignedLeft().Fill(176, 10, 40, 10))
            .AcrossBottom(154);

    /// <summary>
    /// The portrait and the name's bar both stop 7 pixels inside the edge, and the frame is drawn
    /// after them, over their borders. The ring and the tick share the parent Activetf, so they can
    /// be shown or hidden together.
    /// </summary>
    private static SceneObject Entry() =>
        Widget("ChooseSoldierEntry", new ChooseSoldier(),
            Surface("ImgSoldier", "heroes/jackal/portrait").Fill(7),
            Block("NameBar", Palette.Ink.WithAlpha(0.75f), Label("txtName", "", 30).Fill(8, 0, 8, 6)).AcrossBottom(48, 7, 7),
            HomeSprites.FineFrame("ImgFrame", EntrySize),
            Surface("Level", "ui/frames/pill", Label("txtLevel", "", SmallText).Fill(8, 0, 8, 0)).Size(72, 46).TopLeft(42, 28),
            Widget("Activetf",
                Highlight("Ring").Tinted(Palette.Green).Fill(-6),
                Picture("Mark", "home/banners/markerDone").Size(64).TopRight(22, 24)))
        .Size(EntrySize.X, EntrySize.Y).Clickable();
}
