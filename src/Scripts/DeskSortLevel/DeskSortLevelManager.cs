/*
 * Deals one round of a sorting game: it picks random kinds of supplies, makes a box for each, and
 * has the ObjectSpawner drop four of each kind. The spawner hands every supply back through
 * SupplyCreated, and a box calls ObjectPlacedInBox once a supply has glided into its slot. When
 * all boxes are full, the level ends and the saved index goes up. DeskObject must be set before
 * OnEnable, which finds the parents, the spawner and the input manager under its first child.
 */
using Core.Controllers;
using Helper.Variables;

/// <summary>Deals the boxes and the supplies, and calls the win when every box is full.</summary>
public sealed class DeskSortLevelManager : Component
{
    private const int FewestKinds = 2;
    private const int MostKinds = 5;
    private const int SuppliesOfEachKind = 4;
    private const float BoxSpacing = 2.6f;

    internal SavedInt CurrentLevelIndex = new("DeskSort-LevelIndexKey");
    internal DeskSortLevelConfig config = null!;
    internal SceneObject DeskObject = null!;
    internal SceneObject DeskSortEnvironment = null!;
    internal Transform BoxParent = null!;
    internal Transform SuppliesParent = null!;
    internal ObjectSpawner objectSpawner = null!;
    internal InputManager inputManager = null!;
    internal readonly List<SupplyController> supplies = [];
    internal readonly List<SupplyBoxController> boxes = [];
    private bool _isLevelFinished;
    internal Template? _supplyGeneratorPrefab;

    protected override void OnEnable()
    {
        _isLevelFinished = false;
        config ??= Assets.Load<DeskSortLevelConfig>(DeskSortLevelConfig.Path);

        var desk = DeskObject.Transform.Children[0];
        SuppliesParent = desk.Child("SuppliesParent");
        BoxParent = desk.Child("BoxParent");
        objectSpawner = desk.Child("ObjectSpouter").Owner.Get<ObjectSpawner>();
        inputManager = desk.Child("InputManager").Owner.Get<InputManager>();

        Physics.Gravity = new Vector3(0, config.GravityY, 0);
        CreateLevelObects();
        GameManager.OnLevelSkipped += GameManager_OnLevelSkipped;
    }

    protected override void OnDisable() => GameManager.OnLevelSkipped -= GameManager_OnLevelSkipped;

    public void CreateLevelObects()
    {
        // The index wraps to 0 or 1, so levels alternate between two and three kinds: index 4
        // gives 2, index 5 gives 3.
        var kinds = GetRandomItems(FewestKinds + Maths.Wrap(CurrentLevelIndex, 2));
        foreach (var kind in kinds)
        {
            var box = Assets.Instantiate("DeskSortLevelElements/BoxPrefab", BoxParent).Get<SupplyBoxController>();
            boxes.Add(box);
            box.InitBox(this, kind, kind.Prototype.Get<SupplyController>().SupplyIcon);
        }

        RearrangeBoxes();
        // Repeats the whole list, not each kind in turn: kinds A and B fall as A, B, A, B and so
        // on, eight supplies in all.
        objectSpawner.Spawn(this, [.. Enumerable.Repeat(kinds, SuppliesOfEachKind).SelectMany(round => round)]);
    }

    /// <summary>Lines the boxes up around the middle of their parent.</summary>
    public void RearrangeBoxes()
    {
        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i].Transform;
            // Measured from the middle index: two boxes stand at x -1.3 and 1.3, three at -2.6, 0
            // and 2.6.
            box.LocalPosition = box.LocalPosition.But(x: (i - (boxes.Count - 1) * 0.5f) * BoxSpacing);
        }
    }

    /// <summary>
    /// Shuffling and then taking from the front means no entry is drawn twice; a short objectNames
    /// gives fewer kinds than asked for.
    /// </summary>
    public List<Template> GetRandomItems(int count) =>
    [
        .. config.objectNames.Shuffle()
            .Take(Math.Min(count, MostKinds))
            .Select(name => Assets.Load<Template>($"DeskSortLevelElements/SupplyPrefabs/{name}Prefab")),
    ];

    public void SupplyCreated(Template kind, SceneObject supplyObject)
    {
        var supply = supplyObject.Get<SupplyController>();
        supplies.Add(supply);
        supply.Init(this, kind);
    }

    public void ObjectPlacedInBox(SupplyBoxController box, SupplyController supply)
    {
        Haptics.Play(Haptic.Light);
        // TryEnd comes last because it claims the end of the level, which a placement that leaves
        // a box unfilled must not do.
        if (_isLevelFinished || !CheckLevelEnd() || !LevelScope.TryEnd())
            return;

        CurrentLevelIndex++;
        _isLevelFinished = true;
        GameIgniter.Instance.gameManager.EndLevel();
    }

    /// <summary>
    /// With no boxes at all this is true, as TrueForAll is for an empty list.
    /// </summary>
    public bool CheckLevelEnd() => boxes.TrueForAll(box => box.isFull);

    private void GameManager_OnLevelSkipped() => CurrentLevelIndex++;
}
