namespace Vantrel.Content;

/// <summary>The factory's popup: the works, their rates, and what is waiting to be collected.</summary>
internal static class FactoryPopup
{
    private const float TurnSeconds = 5;
    private const float BigGear = 84, SmallGear = 61;

    /// <summary>Coins and nuts in turn, spaced evenly round the belt's loop.</summary>
    private static readonly string[] Loads = ["home/banners/beltCoin", "home/banners/beltNut"];

    private const int LoadCount = 6;
    private const float BeltSeconds = 6;

    /// <summary>
    /// Out from behind the machine, along the belt, off its end and down into the crate, where it is hidden, as it is
    /// when it comes out again; in pixels from the middle of the works.
    /// </summary>
    private static readonly Vector2[] BeltPath = [new(-206, -22), new(236, -22), new(268, -44), new(290, -92)];

    private static readonly Clip Turning = new Clip("Turning", TurnSeconds).Spin("", -360).Looping();

    /// <summary>The small gear meshes with the big one, so it turns the other way and faster.</summary>
    private static readonly Clip Meshing = new Clip("Meshing", TurnSeconds * SmallGear / BigGear).Spin("", 360).Looping();

    private static readonly Clip Carrying = Enumerable.Range(0, LoadCount).Aggregate(
        new Clip("Carrying", BeltSeconds).Looping(), (clip, load) => clip.Travel(Load(load), Round((float)load / LoadCount)));

    public static SceneObject Build() =>
        Popup("PopupFactory", "FACTORY", 920, 1160, CloseButton("btnClose"),
            new PopupFactory { borderCoin = Sprite.Named("home/ranks/frame3"), borderPart = Sprite.Named("home/ranks/frame1") },
            Picture("Works", "home/banners/factory",
                Widget("Belt", [.. Enumerable.Range(0, LoadCount).Select(Loaded)]).Playing(Carrying),
                Surface("Machines", "home/banners/factoryFront"),
                Picture("Gear", "home/banners/cog").Size(BigGear).At(-262, -46).Playing(Turning),
                Picture("GearSmall", "home/banners/cogSteel").Size(SmallGear).At(-326, -66).Playing(Meshing),
                Picture("Cog", "home/banners/cog").TopRight(34, 40).Playing(Turning)).Top(250),
            Surface("icClock", "ui/frames/pill",
                Icon("icons/signs/clock", 84).Left(30),
                Label("txtCooldown", "00:00", LargeText).Tinted(Palette.Gold).Fill(76, 0, 24, 0)).Size(340, 76).Top(410),
            Counter("Coin", "icons/money/gold", "txtPerMinute").Top(510, -170),
            Counter("Part", "icons/money/part", "txtPerMinute").Top(510, 180),
            RichLabel("tmpDetail", "", 32, (20, "icons/money/gold"), (21, "icons/money/part")).Wide(840).Top(596),
            Well("Output",
                Paragraph("txtEmpty", "The machines are at work.\nCome back in a minute!", 40).Tinted(Palette.Muted).Fill(30),
                Scrolling(Row("Content", 32, Product())).Size(464, 280)).Size(830, 310).Top(800),
            Button("btnCollect", Tone.Buy, "COLLECT", 56).Size(440, 136).Bottom(106));

    private static string Load(int load) => $"Load{load}";

    /// <summary>A load rests where the belt stands still with it, a share of the way along.</summary>
    private static SceneObject Loaded(int load)
    {
        var rest = Along((float)load / LoadCount);
        return Picture(Load(load), Loads[load % Loads.Length]).At(rest.X, rest.Y);
    }

    /// <summary>The stops of one loop round the belt that starts a share of the way along, measured from its rest.</summary>
    private static (float When, float X, float Y)[] Round(float start)
    {
        var rest = Along(start);
        var stops = new List<(float, float, float)> { Stop(0, start) };
        foreach (var (_, share) in Shares())
        {
            if (share > start)
            {
                stops.Add(Stop(share - start, share));
            }
        }

        // Back behind the machine at once, from inside the crate.
        foreach (var (_, share) in Shares())
        {
            if (share < start)
            {
                stops.Add(Stop(1 - start + share, share));
            }
        }

        stops.Add(Stop(1, start));
        return [.. stops];

        (float, float, float) Stop(float when, float share) => (when, Along(share).X - rest.X, Along(share).Y - rest.Y);
    }

    /// <summary>How far along the belt's path each of its corners is, from 0 to 1.</summary>
    private static IEnumerable<(Vector2 Place, float Share)> Shares()
    {
        var length = Length(BeltPath.Length - 1);
        return BeltPath.Select((place, i) => (place, Length(i) / length));

        static float Length(int corners) => Enumerable.Range(0, corners).Sum(i => Vector2.Distance(BeltPath[i], BeltPath[i + 1]));
    }

    private static Vector2 Along(float share)
    {
        var corners = Shares().ToArray();
        for (var i = 1; i < corners.Length; i++)
        {
            if (share <= corners[i].Share)
            {
                var (from, to) = (corners[i - 1], corners[i]);
                return Vector2.Lerp(from.Place, to.Place, (share - from.Share) / MathF.Max(to.Share - from.Share, 1e-6f));
            }
        }

        return BeltPath[^1];
    }

    private static SceneObject Product() =>
        Patch("RewardItem", Palette.Slate,
            Glow("Glow", Palette.Cream.WithAlpha(0.5f), 190).At(0, 28),
            Picture("iconReward").Size(124).At(0, 28),
            Surface("border", "home/ranks/frame0").Fill(-4),
            Label("txtAmount", "", 42).Wide(170).Bottom(50)).Size(200, 240);
}
