/*
 * Animates the fill of images and the colour or opacity of images, labels, sprites and widget
 * groups. The private helpers at the end wrap a target's value as a TweenProperty, a getter and
 * setter pair. A public method picks one, may fix its beginning with From, and starts it with To
 * for a set duration or AtSpeed for a set pace. Nothing is stored in the manager on the way.
 */
namespace ZR_Library.Common;

// Colours, fades and fills.
public sealed partial class TweenManager
{
    public Tween TweenFillImageTime(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
        Fill(image).To(to, duration, isUsingUnscaleTime);

    public Tween TweenFillImageTime(
        Image image, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Fill(image).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The caller gives a pace instead of a duration, so a fill with farther to go runs longer.
    /// </summary>
    public Tween TweenFillImageVelocity(Image image, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Fill(image).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenFillImageVelocity(
        Image image, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Fill(image).From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// An image's opacity is part of its colour, so the fade goes through Tint and writes a whole
    /// colour back. A colour tween on the same image writes that same property.
    /// </summary>
    public Tween TweenChangeAlphaImage(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
        Alpha(Tint(image)).To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaImage(
        Image image, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Alpha(Tint(image)).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The end is a whole colour, alpha included. To keep the opacity, pass a colour that carries
    /// the image's present alpha.
    /// </summary>
    public Tween TweenColorImage(Image image, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(image).To(to, duration, isUsingUnscaleTime);

    public Tween TweenColorImage(Image image, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(image).From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenerColorText(Label text, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(text).To(to, duration, isUsingUnscaleTime);

    public Tween TweenerColorText(Label text, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(text).From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaText(Label text, float to, float duration, bool isUsingUnscaleTime = false) =>
        Alpha(Tint(text)).To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaText(
        Label text, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Alpha(Tint(text)).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// A group has an Alpha of its own, so no colour is read or written here.
    /// </summary>
    public Tween TweenChangeAlphaCanvasGroup(
        WidgetGroup group, float to, float duration, bool isUsingUnscaleTime = false) =>
        Alpha(group).To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaCanvasGroup(
        WidgetGroup group, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Alpha(group).From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaSpriteRend(
        GlowSprite sprite, float to, float duration, bool isUsingUnscaleTime = false) =>
        Alpha(Tint(sprite)).To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaSpriteRend(
        GlowSprite sprite, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Alpha(Tint(sprite)).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The start colour is part of the call, so the tween does not depend on the tint the sprite
    /// has at that time.
    /// </summary>
    public Tween TweenColorSpriteRend(
        GlowSprite sprite, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(sprite).From(start).To(to, duration, isUsingUnscaleTime);

    private static TweenProperty<float> Fill(Image image) =>
        TweenProperty.Of(image, () => image.FillAmount, amount => image.FillAmount = amount);

    /// <summary>
    /// Images and labels both come here as Graphic, so a change to this pair affects the colour
    /// tweens and fades of both.
    /// </summary>
    private static TweenProperty<Color> Tint(Graphic graphic) =>
        TweenProperty.Of(graphic, () => graphic.Color, color => graphic.Color = color);

    /// <summary>
    /// Sprites need their own overload because the other one takes a Graphic; the two should behave
    /// alike.
    /// </summary>
    private static TweenProperty<Color> Tint(GlowSprite sprite) =>
        TweenProperty.Of(sprite, () => sprite.Color, color => sprite.Color = color);

    /// <summary>
    /// Narrows a colour to its alpha and leaves red, green and blue as they were. Fading (1, 0.5,
    /// 0, 1) to 0.25 ends at (1, 0.5, 0, 0.25).
    /// </summary>
    private static TweenProperty<float> Alpha(TweenProperty<Color> tint) =>
        tint.Channel(color => color.A, (color, alpha) => color.WithAlpha(alpha));

    private static TweenProperty<float> Alpha(WidgetGroup group) =>
        TweenProperty.Of(group, () => group.Alpha, alpha => group.Alpha = alpha);
}
