using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>Shows one piece of a native ad in its widget, and tells the ad so.</summary>
public abstract class NativeUIBase : Component
{
    /// <param name="slot">Supplies the default for a piece that the ad lacks. A default is never registered.</param>
    public abstract void Setup(INativeAd ad, NativeUIManager slot);

    public virtual void SetDefaultWhenDestroy()
    {
    }
}
