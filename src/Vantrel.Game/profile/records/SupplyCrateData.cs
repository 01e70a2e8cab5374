namespace Vantrel.Model;

/// <summary>One slot of the supply-crate rack.</summary>
public struct SupplyCrateData
{
    public const int Empty = 0;
    public const int Silver = 1;
    public const int Golden = 2;

    public int type { get; set; }

    /// <summary>Its countdown is running.</summary>
    public bool isProcessing { get; set; }

    /// <summary>An ad has been watched for it.</summary>
    public bool isWatched { get; set; }

    /// <summary>The seconds that it takes to unlock.</summary>
    public double duration { get; set; }

    /// <summary>The end of the countdown, as <see cref="TimerHelper.ToText"/> writes it; empty when it is not running.</summary>
    public string dateTime { readonly get => field ?? ""; set; }
}
