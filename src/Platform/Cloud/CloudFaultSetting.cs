namespace Revoduvev.Platform.Cloud;

/// <summary>How one service misbehaves: every call waits <see cref="Delay"/>, and fails when <see cref="Fail"/> is set.</summary>
public sealed record CloudFaultSetting
{
    public bool Fail { get; init; }

    public TimeSpan Delay { get; init; }

    public string Message { get; init; } = CloudErrorTexts.Network;
}
