namespace Revoduvev.Game.App.ScreenFit;

/// <summary>The phone operating system's API level; 0 everywhere else, so no notification permission is asked.</summary>
public static class AndroidVersion
{
    public static int CheckAndroidVersion() => DeviceInfo.ApiLevel;
}
