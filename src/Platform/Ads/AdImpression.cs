namespace Revoduvev.Platform.Ads;

/// <summary>One shown video as the mediation service reports it, with its revenue where known.</summary>
public sealed record AdImpression(string AdNetwork, string InstanceName, string AdUnit, double? Revenue, string Precision, double? LifetimeRevenue);
