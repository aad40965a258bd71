using Verrow;

/// <summary>One avatar of the chooser.</summary>
public sealed class UIItemAvt(AvatarModel avatar) : Component
{
    private Node Choose = null!;

    public AvatarModel curAvt => avatar;

    public static Sprite PictureOf(AvatarModel avatar) => Emblems.Avatars[avatar.id - 1];

    public static UIItemAvt Create(AvatarModel avatar, Action<int> onChoose)
    {
        var cell = new UIItemAvt(avatar);
        return Kit.Clickable(Kit.Card(Kit.Icon(PictureOf(avatar), 160), cell.Choose = Kit.Highlight().Node))
            .OnClick(() => onChoose(avatar.id)).Node.Add(cell);
    }

    public void SetChoose(bool isChosen) => Choose.SetActive(isChosen);
}
