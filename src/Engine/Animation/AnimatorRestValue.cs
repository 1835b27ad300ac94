using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Animation;

/// <summary>An animated property's value before the animator first drove it.</summary>
internal readonly record struct AnimatorRestValue(float value, Sprite? sprite);
