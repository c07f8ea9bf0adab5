using Quorvane.Engine;

namespace Quorvane.Client.Account;

/// <summary>The other store's sign-in: not offered on this device, so it does nothing.</summary>
public sealed class AppleAuthService : Component
{
}

/// <summary>The device's gaming services: nothing to start on this device.</summary>
public sealed class GamingServices : Component
{
}
