namespace Korvane.Store;

/// <summary>A note or coin that has been counted out as change.</summary>
public sealed class Money : Component
{
    public required float m_Value;

    public float Value => m_Value;

    public static bool IsCoin(float value) => value < 1;
}
