namespace Pellory.Engine.Services;

/// <summary>What one platform's store offers beyond the others; a desktop's offers nothing.</summary>
public interface IStoreExtensions;
