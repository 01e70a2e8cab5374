namespace Vantrel.Engine;

/// <summary>A button that shows the chosen one of some pictures, and opens a list of them all.</summary>
public sealed class DropdownWidget : ButtonWidget
{
    /// <summary>Raised when the value changes, by a click or by code.</summary>
    public event Callback<int>? ValueChanged;

    /// <summary>Active while the list is open. If it is a button itself, a click on it closes the list.</summary>
    public required SceneObject List { get; set; }

    /// <summary>One button for each value, each with its picture on it.</summary>
    public required ButtonWidget[] Options { get; set; }

    public required ImageWidget Caption { get; set; }

    public int Value
    {
        get;
        set
        {
            var old = field;
            field = Math.Clamp(value, 0, Options.Length - 1);
            Caption.Sprite = Options[field].Image.Sprite;
            if (field != old)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    protected override void OnCreate()
    {
        List.GetComponent<ButtonWidget>()?.Clicked += () => List.SetActive(false);
        foreach (var (index, option) in Options.Index())
        {
            option.Clicked += () =>
            {
                List.SetActive(false);
                Value = index;
            };
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        List.SetActive(false);
    }

    protected override void OnClick()
    {
        List.SetActive(true);
        base.OnClick();
    }
}
