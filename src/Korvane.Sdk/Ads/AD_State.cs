namespace Korvane.Sdk;

/// <summary>What became of an advert that was asked to load or show.</summary>
public enum AD_State
{
    AD_NONE = 0,
    AD_LOAD_FAIL = 1,
    AD_LOAD_OK = 2,

    /// <summary>Reserved; never reported.</summary>
    AD_LOAD_OK_WAIT = 3,
    AD_SHOW_FAIL = 4,
    AD_SHOW = 5,

    /// <summary>A shown advert reported neither a close nor a failure in time; the show is over.</summary>
    AD_SHOW_MISS_CB = 6,
    AD_REWARD_FAIL = 7,

    /// <summary>The reward was earned. <see cref="AD_CLOSE"/> follows.</summary>
    AD_REWARD_OK = 8,
    AD_CLOSE = 9,

    /// <summary>A native view took an advert that was already held, while a fresh one loads.</summary>
    AD_LOAD_FROM_EXIST = 10,

    // The second interstitial, chained behind another advert.
    AD_SHOW_FAIL2 = 11,
    AD_SHOW2 = 12,
    AD_CLOSE2 = 13,
}
