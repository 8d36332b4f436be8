using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.Pooling;

/// <summary>
/// Makes one fresh copy of a pooled object in <paramref name="i_World"/>. The scene is built by code, so a
/// pool's "template" is the factory the scene code registers; null means no copy could be made.
/// The pool names, parents and (at start) deactivates whatever the factory returns.
/// </summary>
public delegate GameObject? PoolTemplate(World i_World);
