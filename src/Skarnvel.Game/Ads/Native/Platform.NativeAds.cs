using Skarnvel.Services.Ads.Native;

namespace Verrow;

public static partial class Platform
{
    public static INativePlugin? NativePlugin { get; internal set; }
}
