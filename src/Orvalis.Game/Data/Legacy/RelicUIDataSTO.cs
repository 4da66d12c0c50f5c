namespace Velkaro;

/// <summary>Marks an object that shows a relic. It carries no data.</summary>
public sealed class RelicUIDataSTO : VKBehaviour;
