namespace Skarnvel.Art.Bikes;

/// <summary>
/// Hides another node for as long as its own is shown, as a decal does the name that it is stuck over.
/// </summary>
internal sealed class Covers(Node beneath) : Component
{
    protected override void OnEnable() => beneath.SetActive(false);

    protected override void OnDisable()
    {
        if (beneath.Exists())
        {
            beneath.SetActive(true);
        }
    }
}
