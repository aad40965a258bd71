/*
 * Builds the loading screen: a full picture with the title on top, and a bar at the bottom under a
 * row of text. That row holds both the tip and the sponsor message with its icon, and OnEnable
 * shows one or the other. The fields it assigns are used from OnEnable on, so the layout has to be
 * built before the screen is enabled.
 */
using Skarnvel.Art.Scenery;

namespace Verrow;

public sealed partial class UILoading
{
    /// <summary>
    /// The first tip is put on the label as it is built, and OnUpdate steps through the rest by the
    /// array's length, so tips can be added or removed freely as long as one remains.
    /// </summary>
    private static readonly string[] lstTip =
    [
        "Hold W to accelerate, S to brake, and steer with A and D.",
        "Pass close to a vehicle at over 100 km/h for a near miss.",
        "Sound the horn with V, and the vehicle ahead may move over.",
        "Hold B for a wheelie: it doubles your score while it lasts.",
        "There is room for a bike between any two lanes.",
        "Below 80 km/h a knock only slows you down.",
        "Riding against the traffic pays best of all.",
        "Power upgrades raise your top speed too.",
    ];

    protected override void BuildLayout()
    {
        // It keeps every screen's motion, up from below and back down, so that a scene switch reads as a page.
        Add(
            Kit.Dim(strength: 1),
            Kit.Photo(PlacePictures.Of(Place.Highway, DayTime.Sunset, width: 1600)).Fill(),
            Kit.Scrim().Dock(Anchor.Bottom, 420),
            Kit.Picture(Branding.Title, 550, 130).Pin(Anchor.TopLeft, Kit.Margin, Kit.Margin),
            Kit.Column(
                Kit.Row(
                    Kit.Marked(Kit.Title("Loading")),
                    Kit.Spacer(),
                    imgLoadingAds = Kit.Icon(Icons.Video).Node,
                    txtComeback = Kit.Body("Welcome back. A word from our sponsor comes first."),
                    txtTip = Kit.Body(lstTip[0]).Shadowed()).Stretch(),
                imgFill = Kit.Bar().Stretch()).Pad(2 * Kit.Margin, 1.5f * Kit.Margin).Dock(Anchor.Bottom));
    }
}
