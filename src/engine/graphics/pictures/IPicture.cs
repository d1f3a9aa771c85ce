namespace Wardkeep.Engine.Graphics;

/// <summary>Something that the interface can show as a texture: a <see cref="PixelImage"/> or an <see cref="IModelPicture"/>.</summary>
public interface IPicture;
