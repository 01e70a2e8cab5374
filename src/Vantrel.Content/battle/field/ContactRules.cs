namespace Vantrel.Content;

/// <summary>Which of the battle's layers report contacts with each other.</summary>
public sealed class ContactRules : IContentPack
{
    public void Register(Catalogue catalogue)
    {
        catalogue.LetTouch(Layers.Enemy, Layers.PlayerDetector, Layers.PlayerBullet);
        catalogue.LetTouch(Layers.Player, Layers.EnemyDetector, Layers.EnemyBullet);
    }
}
