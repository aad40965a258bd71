/*
 * Shows one map as a card in the theme screen. Create builds it with its picture, name and time of
 * day, SetData marks it when its map is the current one, and a tap hands the map to the
 * SelectThemeUI above it. The card does not mark itself on a tap, so SetData has to follow a
 * change of theme.
 */
namespace Verrow;

/// <summary>A place to ride in, at its own time of day.</summary>
public sealed class ItemSelectTheme : Component
{
    private const float Height = 660;

    private MAP_TYPE theme;
    private Entity selected = null!;
    private Image picture = null!;

    public static ItemSelectTheme Create(MAP_TYPE theme, Sprite timeIcon, string time)
    {
        var card = new ItemSelectTheme { theme = theme };
        return SelectionKit.Card(
                SelectionKit.CardWidth,
                Height,
                SelectionKit.Poster(card.picture = Kit.Photo(SelectionArt.View(theme)), footHeight: 90),
                Kit.Column(
                        Kit.Title($"{theme}").Shadowed(),
                        Kit.Row(Kit.Icon(timeIcon, 38).Tinted(Palette.Accent), Kit.Body(time)).Spaced(12))
                    .Spaced(2).Pad(SelectionKit.CardPadding).Dock(Anchor.Bottom))
            .Named($"{theme}").Blocking()
            .With(
                card.selected = SelectionKit.Highlight(),
                new Button().OnClick(card.OnSelectTheme),
                new EffectButtonClick { scaleDownAmount = 0.97f })
            .Add(card);
    }

    public void SetData(MAP_TYPE curretTheme)
    {
        // The current map gets the highlight and full light; the rest are dimmed but can still be
        // tapped.
        selected.SetActive(theme == curretTheme);
        picture.Color = theme == curretTheme ? Color.White : SelectionKit.Resting;
    }

    public void OnSelectTheme() => GetInParents<SelectThemeUI>()!.OnSelectTheme(theme);
}
