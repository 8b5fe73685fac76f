namespace BeadSortLevel.Logic;

/// <summary>So many beads of one colour.</summary>
public readonly record struct SpawnInfo(int Id, int Amount);

/// <summary>What falls into the area that a collider's bounds mark.</summary>
public sealed record ColliderSpawnInfosPair(Collider Collider, List<SpawnInfo> SpawnInfos);
