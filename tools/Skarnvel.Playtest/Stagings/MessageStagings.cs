/*
 * Brings a freshly booted game to its splash, to a toast raised directly, and to the notification
 * that a click on the buy button brings up.
 */
using _0.Splash.Scripts;
using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Stagings;

/// <summary>The splash and the two kinds of message.</summary>
internal sealed class MessageStagings : IStagings
{
    public IEnumerable<Staging> Stagings =>
    [
        Staging.Of<ZR_Splash>(game => game.Wait(2)),
        Staging.Of<UIToast>(game =>
        {
            // UIToast.Instance is used straight from code, so the UI manager has to exist first.
            game.Until(() => UIManager.Instance.Exists());
            UIToast.Instance.Toast("Max upgrade !");
            game.Until<UIToast>();
        }),
        Staging.Of<NotificationUI>(game =>
        {
            game.ReachMenu();
            game.Click("Tern 250");
            game.Click("btnBuy");
            game.Until<NotificationUI>();
        }),
    ];
}
