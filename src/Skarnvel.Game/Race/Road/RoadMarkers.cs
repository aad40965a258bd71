/// <summary>The place in a road part at which the next part is asked for.</summary>
public sealed class GenPartPoint : Component, IBikeCollidable
{
    public void OnCollide(Node collider) => MapGenController.Instance.GenNextPart();
}

/// <summary>The place in a road part from which the part before it is no longer needed.</summary>
public sealed class StartPoint : Component, IBikeCollidable
{
    public void OnCollide(Node collider) => MapGenController.Instance.DeletePrevPart();
}

/// <summary>Counts a checkpoint.</summary>
public sealed class CheckPoint : Component, IBikeCollidable
{
    public void OnCollide(Node collider) => IngameCalculator.Instance.CheckPointAddTime();
}

/// <summary>Ends a career race as a win.</summary>
public sealed class FinishPoint : Component, IBikeCollidable
{
    public void OnCollide(Node collider) => LevelController.Instance.CompleteLevel();
}
