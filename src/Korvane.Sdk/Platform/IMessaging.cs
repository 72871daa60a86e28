namespace Korvane.Sdk;

/// <summary>The push-messaging service. Its events may be raised on any thread.</summary>
public interface IMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    bool TokenRegistrationOnInitEnabled { get; set; }
}
