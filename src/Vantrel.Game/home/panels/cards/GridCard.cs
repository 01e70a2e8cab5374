namespace Vantrel.MenuScripts;

/// <summary>A cell of a <see cref="CardGrid"/>. It is used again and again, so showing something must set all of it.</summary>
public abstract class GridCard : Component
{
    private SceneNode highlight = null!;

    public ButtonWidget Button => Require<ButtonWidget>();

    public bool IsSelected { get => highlight.Owner.IsActiveSelf; set => highlight.SetActive(value); }

    /// <summary>Finds the card's widgets.</summary>
    public virtual void Loading() => highlight = this.FindDeepChilds("Selected");

    /// <summary>A hop, for a card that has just got better.</summary>
    public void Cheer() => Require<ClipPlayer>().Play();
}
