namespace Standfast.Levels.Ai;

/// <summary>What a behaviour is activated with.</summary>
public interface IAiParameters;

/// <summary>The base of every behaviour's designer data. The exact class of the asset decides which behaviour an enemy gets.</summary>
public abstract class AiParametersAsset : Asset, IAiParameters;
