namespace ZR_Library.Common;

/// <summary>A panel that covers a scene load.</summary>
public abstract class AnimLoadSceneBase : Component
{
    /// <summary>The load begins when this calls back.</summary>
    public virtual void BeforeLoad(string sceneName, Action? onComplete) => onComplete?.Invoke();

    public abstract void StartLoad(string sceneName);

    public virtual void UpdateLoad(float progress) { }

    /// <summary>Must call back once the panel has closed.</summary>
    public abstract void EndLoad(string sceneName, Action? onComplete);

    public void SetupDefault() => SetActive(false);
}
