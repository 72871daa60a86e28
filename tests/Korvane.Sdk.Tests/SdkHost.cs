using System.Text.Json.Nodes;

namespace Korvane.Sdk.Tests;

/// <summary>
/// Runs the SDK with an empty scene behind its splash, so that nothing else reports, freezes time or opens popups.
/// </summary>
internal static class SdkHost
{
    extension(TestHost host)
    {
        public TestHost LaunchSdk() => host.Launch(store: _ => { });

        public TestHost StartSdk() => host.LaunchSdk().FinishSplash();

        /// <summary>Ends the run as a power cut would, and starts the next.</summary>
        public TestHost RestartSdk(TimeSpan away = default)
        {
            host.Kill();
            host.Clock.Advance(away);
            host.Boot();
            return host.StartSdk();
        }

        /// <summary>Adds the members of a JSON object to the remote values.</summary>
        public TestHost WithRemote(string json)
        {
            foreach (var (key, value) in JsonNode.Parse(json)!.AsObject())
            {
                host.Remote[key] = value?.DeepClone();
            }

            return host;
        }

        public bool HasLogged(string fragment) => host.Log.Exists(entry => entry.Message.Contains(fragment));
    }
}
