namespace Korvane.Store;

/// <summary>Stands for the connection to a desktop achievement service, which this game doesn't open.</summary>
public sealed class SteamIntegration : Component
{
    public required SteamAchievements m_SteamAchievements;
}
