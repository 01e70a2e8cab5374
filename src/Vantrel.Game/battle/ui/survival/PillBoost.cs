namespace Vantrel;

/// <summary>A timed boost that pills buy. It sits on its icon in the HUD, which shows while it runs.</summary>
public sealed class PillBoost : Component
{
    public const int Price = 100;
    private const float Seconds = 60;

    /// <summary>Its time left: on its icon, and in the pills panel.</summary>
    public required TextWidget txtTime, txtPanelTime;

    private Callback<bool> switchEffect = null!;
    private float timeLeft;
    private int shownSeconds = -1;

    public bool IsApplied { get; private set; }

    public void Bind(Callback<bool> effect)
    {
        switchEffect = effect;
        UpdateTimeText();
    }

    /// <summary>Runs for one frame of fighting.</summary>
    public void Step()
    {
        var isRunning = timeLeft > 0;
        if (isRunning != IsApplied)
        {
            IsApplied = isRunning;
            Owner.SetActive(isRunning);
            switchEffect(isRunning);
        }

        timeLeft = MathF.Max(0, timeLeft - Time.Delta);
        UpdateTimeText();
    }

    public void Buy()
    {
        var profile = GameManager.Instance;
        if (profile.Pills >= Price)
        {
            profile.Pills -= Price;
            timeLeft += Seconds;
            UpdateTimeText();
        }
    }

    private void UpdateTimeText()
    {
        if ((int)timeLeft != shownSeconds)
        {
            shownSeconds = (int)timeLeft;
            txtTime.Text = $"{shownSeconds}";
            txtPanelTime.Text = $"in <color=#00FF0F>{shownSeconds}</color>";
        }
    }
}
