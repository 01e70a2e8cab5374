namespace Vantrel;

/// <summary>The battle's physics layers. Each side's bodies are touched by the other side's detectors and bullets.</summary>
public static class Layers
{
    /// <summary>The wall and the melee hero.</summary>
    public const string Player = "Player";

    public const string Enemy = "Enemy";
    public const string PlayerDetector = "PlayerDetector";
    public const string EnemyDetector = "EnemyDetector";

    /// <summary>The player's contact bullets and fire.</summary>
    public const string PlayerBullet = "PlayerBullet";

    /// <summary>The enemies' contact bullets and fire.</summary>
    public const string EnemyBullet = "EnemyBullet";
}

/// <summary>What a contact is told apart by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>It carries an <see cref="IBullet"/>.</summary>
    public const string Bullet = "Bullet";

    /// <summary>It carries a <see cref="FireDamage"/>.</summary>
    public const string Fire = "Fire";
}

/// <summary>The field from back to front. Figures stand between the stains and the bullets, by their height.</summary>
public static class DrawOrder
{
    public const int Ground = -100;
    public const int Deck = -60;
    public const int Stains = -50;
    public const int Bullets = 120;
    public const int Effects = 140;
    public const int Markers = 200;
    public const int Numbers = 300;
    public const int Aircraft = 400;

    /// <summary>A boss's health bar, which nothing on the field may cover.</summary>
    public const int BossBars = 500;
}
