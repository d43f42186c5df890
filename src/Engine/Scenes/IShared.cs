namespace Marigold.Engine;

/// <summary>An asset that a copied tree refers to as it is, where it would make its own copy of any other record.</summary>
public interface IShared;
