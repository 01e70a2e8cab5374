using static Vantrel.Content.CutOut;

namespace Vantrel.Content;

/// <summary>The six gunners as they stand on the wall: all that is seen of them, without the unit that moves it.</summary>
/// <remarks>Child 1 of each is the place of a health bar, which only <see cref="BerserkFigure"/> has use for.</remarks>
public static class HeroFigures
{
    // The game moves the gun between 3 and 0, behind the body, when the hero turns to shoot overhead.
    private const int Behind = 0;
    private const int Trunk = 1;
    private const int Face = 2;
    private const int Weapon = 3;
    private const int Hands = 4;

    private static readonly Clip Breathing = new Clip("Breathe", HeroHeads.BreathSeconds).MoveY("Body", 0, -0.03f, 0).Looping();

    public static SceneObject Jackal() => Rifleman("Jackal", art => HeroHeads.Turning(art, "Attack-Back", keepsTrail: false));

    public static SceneObject Magma() => Rifleman(
        "Magma", art => HeroHeads.Turning(art, "Attack-back", keepsTrail: true, HeroHeads.Skins("Front-View", "Back-View")));

    public static SceneObject Riddle() => Duellist("Riddle", art => HeroHeads.Turning(art, "Attack4-faceback", keepsTrail: true));

    public static SceneObject Cloak() => Duellist(
        "Cloak", art => HeroHeads.Turning(art, "Attack-back", keepsTrail: true, HeroHeads.Skins("Face-Front", "Face-back")));

    public static SceneObject Bulldog() => HeavyGunner("Bulldog");

    public static SceneObject Dust() => HeavyGunner("Dust");

    /// <summary>The body and feet that a hero with a machine gun or a pistol shows, from the front or from behind.</summary>
    public static (Sprite Body, Sprite Feet) Stance(string hero, bool fromBehind) =>
        fromBehind ? (Of(hero)["bodyBack"], Of(hero)["feetBack"]) : (Of(hero)["body"], Of(hero)["feet"]);

    private static SceneObject Rifleman(string name, Func<CutOut, SkeletonData> head)
    {
        var art = Of(name);
        return Gunner(name, head(art),
            Joint("Shoulder", default, art.Part("RightArm", "upperArm", Hands,
                art.Part("Elbow", "forearm", Hands,
                    Gun(Armoury.Machine, Armoury.Machine.Grip),
                    art.Part("Hand", "farHand", Hands),
                    art.Part("LeftArmNormal", "farArm", Behind),
                    Hidden(art.Part("LeftArmBot", "farArm", Face))),
                Hidden(art.Part("RightArmTop", "raisedArm", Behind)))));
    }

    private static SceneObject Duellist(string name, Func<CutOut, SkeletonData> head)
    {
        var art = Of(name);
        return Gunner(name, head(art),
            Joint("Shoulder", default, art.Part("RightArm", "upperArm", Behind,
                art.Part("Elbow", "forearm", Hands, Gun(Armoury.Pistol, Armoury.Pistol.Grip)),
                Hidden(art.Part("RightArmTop", "raisedArm", Hands)))),
            art.Part("LeftArm", "farArm", Face));
    }

    private static SceneObject HeavyGunner(string name)
    {
        // The shouldered gun passes behind the head, or aiming up would hide the face.
        var (art, guns) = (Of(name), Armoury.Heavy);
        return Gunner(name, HeroHeads.Facing(art),
            art.Part("Pack", "trail", Behind),
            Hidden(art.Part("RightArm", "arm", Hands, Joint("Elbow", guns.Grip, Gun(guns, guns.Grip, Trunk)))),
            art.Part("RightArmCarry", "armCarry", Hands, Joint("ElbowCarry", Armoury.HipGrip, Gun(guns, Armoury.HipGrip))));
    }

    private static SceneObject Gun(Armoury guns, Vector2 grip, int order = Weapon) =>
        Picture("Gun", guns.Sprites[0], grip, order, Muzzle(grip + guns.Muzzle));

    private static SceneObject Gunner(string name, SkeletonData skeleton, params SceneObject[] limbs)
    {
        var art = Of(name);
        var head = Joint("Head", default);
        head.Add(new SkeletonView { Data = skeleton, FirstAnimation = "Idle", SortingOrder = Face });
        var body = art.Part("Body", "body", Trunk, [head, .. limbs]);
        var picture = Joint("ImgCharacter", default, art.Part("Foot", "feet", Behind), body);
        picture.Add(new ClipPlayer { Clip = Breathing });
        return Figure(name, picture, Joint("HpBar", new(0, 190)), Shadow(), Joint("PosChar", new(0, 62)));
    }
}
