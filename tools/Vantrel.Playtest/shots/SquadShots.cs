/*
 * Each shot builds a ShootingRange on the game it is handed, then lets time run to the moment
 * worth showing. The game is left standing there, and the picture is taken by whoever called the
 * stage. Most waits are plain seconds counted from a skill, a blow or the set-up, so a change to
 * those timings can make a shot show something else.
 */
using static Vantrel.Config;
using static Vantrel.Config.HeroSkin;

namespace Vantrel.Playtest;

/// <summary>The squad at work: each skill, every aim, the melee hero's lives and the research guns.</summary>
public sealed class SquadShots : IShotList
{
    /// <summary>
    /// Seconds to wait between using the hero's skill and the picture; an entry added here adds a
    /// shot.
    /// </summary>
    private static readonly (HeroSkin Hero, float Seconds)[] SkillMoments =
        [(Jackal, 0.75f), (Riddle, 0.95f), (Berserk, 1.45f), (Bulldog, 2.2f), (Magma, 2), (Cloak, 1.2f), (Dust, 1.3f)];

    /// <summary>
    /// The eight aims run from 20 to 335 degrees in steps of 45, padded to three digits so that
    /// names sort by angle.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. SkillMoments.Select(skill => new Shot($"squad-skill-{skill.Hero}".ToLowerInvariant(), game => Skill(game, skill))),
        .. Enumerable.Range(0, 8).Select(step => new Shot($"squad-aim-{step * 45 + 20:d3}", game => Aim(game, step * 45 + 20))),
        new("squad-berserk-soul", game => Fall(game, 1.6f)),
        new("squad-berserk-rebirth", game => Fall(game, 10.2f)),
        new("squad-research", Research),
    ];

    private static void Skill(GameDriver game, (HeroSkin Hero, float Seconds) skill)
    {
        var range = new ShootingRange(game, [(skill.Hero, 2)]);
        range.Ring(9, radius: 4.6f);
        game.Wait(1.5f);
        range.UseSkill(2.3f, -3.5f);
        game.Wait(skill.Seconds);
    }

    private static void Aim(GameDriver game, float degrees)
    {
        var range = new ShootingRange(game, [(Jackal, 0), (Riddle, 3), (Bulldog, 2), (Magma, 6)]);
        var place = Maths.Direction(degrees) * 4.6f;
        range.Dummy(place.X, place.Y);
        // Stops when the attack timer stands at its full value, then goes two steps on, so that
        // each angle is caught at the same point of the attack.
        game.Wait(2).WaitUntil(() => range.Hero.currentAttackTime == range.Hero.baseAttackTime).Step(2);
    }

    private static void Fall(GameDriver game, float seconds)
    {
        // The damage is far beyond any ordinary health, to bring the hero down at once; the wait
        // alone then separates the soul from the rebirth.
        new ShootingRange(game, [(Berserk, 4)]).Hero.Require<IHealth>().TakeDamageRange(1e9, false);
        game.Wait(seconds);
    }

    private static void Research(GameDriver game)
    {
        var guns = Enum.GetValues<ResearchObject>();
        new ShootingRange(game, [(Jackal, 7), (Bulldog, 0), (Cloak, 5), (Dust, 5)], guns).Ring(5, radius: 5);
        game.Wait(5);
    }
}
