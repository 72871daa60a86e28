namespace Korvane.Sdk;

/// <summary>A hub that outlives the scene it came with. The copy that a later scene brings along is destroyed.</summary>
public abstract class LastingHub<T> : Hub<T>
    where T : LastingHub<T>
{
    protected override void Registered() => Owner.KeepAcrossScenes();

    protected override void CreatedAsDuplicate()
    {
        base.CreatedAsDuplicate();
        Owner.Destroy();
    }
}
