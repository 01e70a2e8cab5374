namespace Vantrel.Engine;

/// <summary>A window on a larger widget, which is dragged, flung and wheeled within its edges.</summary>
public sealed class ScrollView : TouchArea
{
    /// <summary>How quickly a fling dies down, per second.</summary>
    private const float Friction = 4;
    private const float RestingSpeed = 8;
    private const float FlyingSpeed = 300;
    private const float NotchLength = 180;

    private Vector2 velocity;
    private Vector2 dragged;
    private bool isHeld;
    private bool wasFlung;
    private Vector2 asked = new(float.NaN);
    private bool isAskedApplied;

    public required UiNode Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>1 shows the top and 0 the bottom. It may be set before the content has been laid out.</summary>
    public float VerticalPosition
    {
        get => float.IsNaN(asked.Y) ? Position.Y : asked.Y;
        set => (asked.Y, isAskedApplied) = (value, false);
    }

    /// <summary>0 shows the left end and 1 the right.</summary>
    public float HorizontalPosition
    {
        get => float.IsNaN(asked.X) ? Position.X : asked.X;
        set => (asked.X, isAskedApplied) = (value, false);
    }

    public override bool TakesDrag => Horizontal || Vertical;

    /// <summary>It runs one way, so the wheel scrolls it. Over a map the wheel zooms.</summary>
    internal bool IsList => IsLive && Horizontal != Vertical;

    /// <summary>It is still fast from a fling, so a touch is meant to stop it and not to press what happens to pass.</summary>
    internal bool IsFlying => IsLive && wasFlung && velocity.Length() > FlyingSpeed;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much of the content is out of sight.</summary>
    private Vector2 Slack => Vector2.Max(Content.RectWithin(Node).Size - this.Ui.Size, Vector2.Zero);

    /// <summary>How much of that lies to the left and below.</summary>
    private Vector2 Hidden => this.Ui.Rect.Min - Content.RectWithin(Node).Min;

    private Vector2 Position => Vector2.Clamp(Hidden / Vector2.Max(Slack, Vector2.One), Vector2.Zero, Vector2.One);

    /// <summary>Brings a widget of the content to the middle, as far as the edges allow.</summary>
    public void CentreOn(UiNode item)
    {
        (velocity, asked) = (Vector2.Zero, new Vector2(float.NaN));
        Shift(this.Ui.Rect.Centre - item.RectWithin(Node).Centre);
    }

    /// <summary>Centres on a widget of the content unless all of it is in sight.</summary>
    public void Reveal(UiNode item)
    {
        var rect = item.RectWithin(Node);
        if (!this.Ui.Rect.Contains(rect.Min) || !this.Ui.Rect.Contains(rect.Max))
        {
            CentreOn(item);
        }
    }

    internal void Wheel(float notches) =>
        (velocity, wasFlung) = (velocity + new Vector2(notches, -notches) * Axes * NotchLength * Friction, false);

    protected override void OnPress(Touch touch) => (isHeld, velocity) = (true, Vector2.Zero);

    protected override void OnDrag(Touch touch)
    {
        var view = Camera.View;
        var (from, to) = (view.ScreenToWorld(touch.Position - touch.Delta), view.ScreenToWorld(touch.Position));
        dragged += (Node.ToLocal(to) - Node.ToLocal(from)) * Axes;
    }

    protected override void OnRelease(Touch touch, bool isClick) => (isHeld, wasFlung) = (false, true);

    protected override void OnDeactivate() => (isHeld, velocity) = (false, Vector2.Zero);

    protected override void OnAnimate()
    {
        if (isAskedApplied)
        {
            asked = new Vector2(float.NaN);
        }

        // While held, the speed is a running mean, so that one still frame before the lift does not spoil a fling.
        velocity = isHeld
            ? Vector2.Lerp(velocity, dragged / Time.RealDelta, 0.4f)
            : velocity * MathF.Exp(-Friction * Time.RealDelta);
        velocity = velocity.Length() < RestingSpeed ? Vector2.Zero : velocity;
        var before = Content.AnchoredPosition;
        Shift(isHeld ? dragged : velocity * Time.RealDelta);
        wasFlung &= Content.AnchoredPosition != before;
        dragged = Vector2.Zero;
    }

    protected override void OnLayout()
    {
        var way = Hidden - Slack * asked;
        Shift(new Vector2(float.IsNaN(way.X) ? 0 : way.X, float.IsNaN(way.Y) ? 0 : way.Y));
        isAskedApplied = true;
    }

    /// <summary>Moves the content, but never off an edge. Content that fits stays at the top left.</summary>
    private void Shift(Vector2 way)
    {
        var (hidden, slack) = (Hidden, Slack);
        var spare = MathF.Max(0, this.Ui.Size.Y - Content.RectWithin(Node).Height);
        var kept = Vector2.Clamp(hidden - way, Vector2.Zero, slack) - new Vector2(0, spare);
        var move = (hidden - kept) * Axes;
        if (move.LengthSquared() > 1e-4f)
        {
            Content.AnchoredPosition += move;
        }
    }
}
