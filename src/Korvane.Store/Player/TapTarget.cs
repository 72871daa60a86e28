namespace Korvane.Store;

/// <summary>What a tap on the look pad uses; the values are those of the remote switch.</summary>
internal enum TapTarget
{
    /// <summary>The aimed object, unless the tap lands on another.</summary>
    Aimed,

    /// <summary>The object that the tap lands on, or else the aimed one.</summary>
    TappedOrAimed,

    /// <summary>Only an object that the tap lands on.</summary>
    Tapped,
}
