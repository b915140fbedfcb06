/*
 * Carries a corner's position and paint, with the normal that orients its triangles.
 */
namespace Vorn.Engine.Meshes;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint);
