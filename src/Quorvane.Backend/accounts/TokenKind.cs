/*
 * Numbers the two token kinds as token rows store and match them.
 */
namespace Quorvane.Backend.Accounts;

internal enum TokenKind
{
    Auth = 1,
    Refresh = 2,
}
