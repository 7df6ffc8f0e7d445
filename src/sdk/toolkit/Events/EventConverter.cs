namespace MorqToolKitCore;

/// <summary>The place for conversions between events; there are none.</summary>
public sealed class EventConverter;
