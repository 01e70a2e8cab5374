namespace Vantrel;

/// <summary>The parameters of an ordinary enemy's animator.</summary>
public static class EnemyPose
{
    public const string Moving = "isMove";
    public const string Attacking = "isAttack";
    public const string Dead = "isDie";

    /// <summary>The mummy has used up its second chance.</summary>
    public const string Revived = "isRevive";

    /// <summary>The nurse's trigger.</summary>
    public const string Heal = "heal";

    /// <summary>The gunner's <see cref="Bearing"/>, or <see cref="Throwing"/>.</summary>
    public const string Direction = "Direction";

    public const int Throwing = 3;
}
