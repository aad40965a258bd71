/*
 * Switches graphics off by their Enabled flag and leaves their nodes active, so this component
 * keeps running and can see the next press. Hide remembers the nodes it touched, Show works from
 * that list and empties it, and a scene load prunes it.
 */
namespace Verrow;

/// <summary>The P key hides every image and text below its object, and the next press shows them again.</summary>
public sealed class HideUI : Component
{
    private readonly List<Node> objs = [];
    private bool currentState = true;

    protected override void OnEnable() => World.Current.Scenes.SceneLoaded += ForgetDestroyed;

    protected override void OnDisable() => World.Current.Scenes.SceneLoaded -= ForgetDestroyed;

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.P))
        {
            return;
        }

        Log.Info("Calling Hide UI");
        // True means shown, so the first press turns it false and hides.
        currentState = !currentState;
        if (currentState)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    private void Hide()
    {
        foreach (var graphic in AllInChildren<Graphic>().Where(graphic => graphic.Node.IsActive))
        {
            objs.Add(graphic.Node);
            graphic.Enabled = false;
        }
    }

    private void Show()
    {
        // A remembered node may have been destroyed since it was hidden, so those are passed over.
        foreach (var graphic in objs.Where(node => node.Exists()).SelectMany(node => node.AllInChildren<Graphic>()))
        {
            graphic.Enabled = true;
        }

        objs.Clear();
    }

    private void ForgetDestroyed(Scene scene) => objs.RemoveAll(node => !node.Exists());
}
