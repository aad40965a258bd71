/*
 * Shows one pair of gloves as a card and, when picked, brings it into focus on the customise
 * screen; SetData has to run before OnSelected, which reads the model kept there.
 */
namespace Verrow;

/// <summary>A pair of gloves' card in the customise screen.</summary>
public sealed class CustomItem : GarageCell
{
    private CustomModel currentCustomModel = null!;

    public static CustomItem Create(float width, float height) =>
        new CustomItem().BuildCard(width, height).Require<CustomItem>();

    public void SetData(CustomModel custom, int currentCustom)
    {
        currentCustomModel = custom;
        Show(custom.Name, GarageArt.GloveThumb(custom.ID), custom.Unlock, custom.ID == currentCustom);
    }

    public override void OnSelected()
    {
        UIManager.Instance.GetUI<GarageUI>().InitGlove(currentCustomModel.ID);
        // Locked gloves only come into focus; the worn pair and the save stay as they were.
        if (currentCustomModel.Unlock)
        {
            DataManager.Instance._player.currentGlove = currentCustomModel.ID;
            DataManager.Instance.Save();
        }
    }
}
