namespace Standfast.Views;

/// <summary>The spare views of one template. It grows when it runs dry, and never destroys a view.</summary>
public sealed class LevelObjectPool(Container container, Template<LevelObjectView> template, Node root, int initialSize)
    : ComponentPool<LevelObjectView>(container, template, root, initialSize);
