namespace Vantrel.Playtest;

/// <summary>One thumb in a battle: three touches a second, on a skill if one is due, else on the nearest enemy.</summary>
internal abstract class Fighter(GameDriver game)
{
    internal const int FramesBetweenTouches = 18;
    private const float DragSeconds = 0.1f;
    private const float SkillReach = 5.5f;

    // Where a tap is clear of the HUD.
    private static readonly Vector2 fieldMin = new(200, 420), fieldMax = new(880, 1400);

    protected static BaseGameControl Battle => BaseGameControl.instance;

    protected GameDriver Game => game;

    /// <summary>The skill buttons, in the order of the squad.</summary>
    protected abstract ButtonWidget SkillButton(int member);

    /// <param name="stallSeconds">How long the battle may last.</param>
    /// <param name="isLengthAStall">Whether a battle that lasts that long has stalled, or has only filled the sitting.</param>
    /// <returns>The seconds that it took.</returns>
    protected float FightToTheEnd(float stallSeconds, bool isLengthAStall = true)
    {
        var start = Time.Now;
        for (game.Step(); !Battle.isEnd; game.Step(FramesBetweenTouches))
        {
            if ((Time.Now - start).TotalSeconds > stallSeconds && !isLengthAStall)
            {
                break;
            }

            if ((Time.Now - start).TotalSeconds > stallSeconds)
            {
                var left = Battle.unitTeam2List.Select(enemy => $"{enemy.Owner} at {enemy.Node.Position}");
                throw new PlaytestException($"the battle has stalled after {stallSeconds} s, with {string.Join(", ", left)}");
            }

            Act();
        }

        return (float)(Time.Now - start).TotalSeconds;
    }

    /// <returns>Whether the thumb was needed for something other than the heroes' skills and the enemy.</returns>
    protected abstract bool TendToHud(Vector2? threat);

    /// <summary>Touches a button that can be pressed now, or leaves it for a later touch.</summary>
    /// <remarks>
    /// It does not wait for the button to settle, since the battle does not wait for the thumb: a button that has not,
    /// and would swallow the touch, is passed over. The caller then gives the touch to what comes next in its order:
    /// another button, such as the next skill's, a hero's skill, or the field; or to nothing, while a gift, an offer or
    /// the upgrade panel stands over the field. The next touch, <see cref="FramesBetweenTouches"/> frames on, looks again.
    /// </remarks>
    /// <returns>Whether it was touched.</returns>
    protected bool TryPress(ButtonWidget button, Vector2? dragTo = null)
    {
        if (!button.Interactable || !button.IsLive || !Reachability.IsReachable(button.Owner)
            || !Reachability.IsSettled(button.Owner))
        {
            return false;
        }

        var middle = Reachability.Middle(button.Owner);
        if (dragTo is { } aim)
        {
            game.Drag(middle, aim, DragSeconds);
        }
        else
        {
            game.Tap(middle);
        }

        return true;
    }

    /// <summary>Touches the screen once, where the battle needs it most.</summary>
    internal void Act()
    {
        // A tap that strays onto the air drop brings up its offer.
        if (BaseUIManager.instance.Pace.Holders is [.., var popup] && popup.GetComponent<RewardedPopup>() is { } offer)
        {
            TryPress(offer.btnClose);
            return;
        }

        var nearest = Battle.unitTeam2List.MinBy(enemy => enemy.Node.Position.LengthSquared());
        Vector2? threat = nearest is null ? null : Vector2.Clamp(game.OnCanvas(nearest.Node.Position.XY()), fieldMin, fieldMax);
        if (Battle.isStart && !TendToHud(threat) && threat is { } point && !UseHeroSkill(nearest!, point))
        {
            game.Tap(point);
        }
    }

    private bool UseHeroSkill(UnitBase nearest, Vector2 point)
    {
        var member = Battle.unitTeam1List.FindIndex(hero => hero.IsSkillReady && !hero.isDie);
        return member >= 0 && nearest.Node.Position.Length() < SkillReach
            && TryPress(SkillButton(member), Battle.unitTeam1List[member] is PistonUnit ? point : null);
    }
}
