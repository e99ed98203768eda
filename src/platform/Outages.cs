namespace Platform;

/// <summary>The ways in which the desktop's services can be made to fail as real ones do. None is on in play.</summary>
public sealed class Outages
{
    /// <summary>Every load of an ad fails.</summary>
    public bool NoAdFill { get; set; }

    /// <summary>A loaded full-screen ad fails when it is to be shown.</summary>
    public bool AdsFailToDisplay { get; set; }

    /// <summary>The consent service answers with an error, as without a network.</summary>
    public bool ConsentUnreachable { get; set; }
}
