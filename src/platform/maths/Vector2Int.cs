/*
 * Pairs two whole numbers as a value that compares by content.
 */
namespace Duskhold.Platform.Maths;

public readonly record struct Vector2Int(int X, int Y);
