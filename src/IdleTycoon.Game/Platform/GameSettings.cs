namespace IdleTycoon.Game;

/// <summary>Values the build supplies: the advertising game identifier and the three outside pages.</summary>
public sealed record GameSettings(string AdsGameId, Uri? VkPage = null, Uri? TwitterPage = null, Uri? StorePage = null);
