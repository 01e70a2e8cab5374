namespace Vantrel;

/// <summary>One line of the five-minute gift: how much of what it gives.</summary>
public sealed class Gift : Component
{
    public required TextWidget txtGift;
    public required ImageWidget imgGift;
}
