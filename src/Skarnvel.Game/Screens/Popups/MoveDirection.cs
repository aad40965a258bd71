namespace Verrow;

/// <summary>Where a popup slides from or to.</summary>
public enum MoveDirection
{
    ParentPosition,
    TopScreenEdge,
    RightScreenEdge,
    BottomScreenEdge,
    LeftScreenEdge,
}
