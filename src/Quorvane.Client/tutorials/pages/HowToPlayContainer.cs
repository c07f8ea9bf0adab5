using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Tutorials;

/// <summary>One how-to-play page: its picture and the message shown with it.</summary>
public sealed record HowToPlayContainer(string message, Sprite image);
