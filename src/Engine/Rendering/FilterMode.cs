/*
 * Lists two texture sampling modes; an unset field holds Point, value 0.
 */
namespace Brewhaven.Engine.Rendering;

public enum FilterMode { Point, Bilinear }
