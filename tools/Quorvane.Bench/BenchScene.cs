using System.Collections;
using Quorvane.Engine.Hosting;

namespace Quorvane.Bench;

/// <summary>
/// A scene whose frames are measured: how to make its game, and a routine that brings the game to the state
/// to measure, one frame per step (it may tap, change views or wait), ending when the state has settled.
/// </summary>
public sealed record BenchScene(string Name, Func<SceneGame> Create, Func<IGame, IEnumerator> Prepare);

/// <summary>A game made for one scene, and what to clean up after it.</summary>
public sealed record SceneGame(IGame Game, Action? CleanUp = null);
