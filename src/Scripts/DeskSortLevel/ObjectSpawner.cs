using Core.Controllers;
using Helper.Extensions;

/// <summary>The unseen spout above the desk, from which the supplies fall.</summary>
public sealed class ObjectSpawner : Component
{
    /// <summary>Supplies appear anywhere within its bounds.</summary>
    internal Collider _spawnCollider = null!;

    public void Spawn(DeskSortLevelManager levelManager, List<Template> kinds) => LevelScope.Run(SpawnRoutine(levelManager, kinds));

    public IEnumerator<Wait> SpawnRoutine(DeskSortLevelManager levelManager, List<Template> kinds)
    {
        foreach (var kind in kinds)
            levelManager.SupplyCreated(kind,
                CreateSupply(kind, _spawnCollider.GetRandomPointInBounds(), levelManager.SuppliesParent));
        yield break;
    }

    public SceneObject CreateSupply(Template kind, Vector3 position, Transform parent) =>
        kind.Instantiate(position, Quaternion.Identity, parent);
}
