/*
 * Makes and runs one cell of the avatar chooser. A click passes the id of the avatar it holds to
 * UIProfile, which then calls SetChoose on its cells to move the highlight.
 */
using Verrow;

/// <summary>One avatar of the chooser.</summary>
public sealed class UIItemAvt : Component
{
    private Node Choose = null!;
    private Image Thumb = null!;

    public AvatarModel curAvt { get; private set; } = null!;

    /// <summary>
    /// Avatar ids start at 1 and the pictures at 0, so id 1 takes picture 0.
    /// </summary>
    public static Sprite PictureOf(AvatarModel avatar) => Emblems.Avatars[avatar.id - 1];

    public static UIItemAvt Create(AvatarModel avatar)
    {
        var cell = new UIItemAvt();
        // Thumb and Choose are filled here, and SetUp below needs Thumb.
        var made = Kit.Clickable(Kit.Card(cell.Thumb = Kit.Icon(PictureOf(avatar), 160), cell.Choose = Kit.Highlight().Node))
            .OnClick(cell.OnChoose).Node.Add(cell);
        cell.SetUp(avatar);
        return made;
    }

    /// <summary>Shows that avatar in the cell, which chooses it from then on.</summary>
    public void SetUp(AvatarModel avatar) => (curAvt, Thumb.Sprite) = (avatar, PictureOf(avatar));

    public void OnChoose() => UIManager.Instance.GetUI<UIProfile>().OnChangeAvt(curAvt.id);

    public void SetChoose(bool isChosen) => Choose.SetActive(isChosen);
}
