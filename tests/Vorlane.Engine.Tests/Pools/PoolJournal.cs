// Writes the pool messages its object receives into a shared journal, with the pool that sent them.
namespace Vorlane.Engine.Tests.Pools;

public sealed class PoolJournal : Component
{
    public static List<string> Journal { get; } = [];

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<PoolJournal>(ObjectPool.SpawnedMessage, (c, pool) => c.Note("spawned", pool));
        table.Add<PoolJournal>(ObjectPool.DespawnedMessage, (c, pool) => c.Note("despawned", pool));
    }

    private void Note(string what, object? pool) =>
        Journal.Add($"{SceneObject.Name}.{what} by {(pool as ObjectPool)?.PoolName}");
}
