namespace Korvane.Store;

/// <summary>Marks a fixture as a device of one kind.</summary>
public sealed class ElectricalDevice : Component
{
    public required ExpenseType m_ExpenseType;
}
