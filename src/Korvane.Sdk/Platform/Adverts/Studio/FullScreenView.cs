namespace Korvane.Sdk;

/// <summary>An advert that covers the window.</summary>
/// <param name="Content">The advert itself, for clicks on it.</param>
/// <param name="ShowTime">Brings the picture and the countdown to so many seconds after the start.</param>
public sealed record FullScreenView(SceneObject Root, UiButton Content, UiButton Close, Action<float> ShowTime);
