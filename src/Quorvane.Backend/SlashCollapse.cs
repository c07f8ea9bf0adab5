using System.Text.RegularExpressions;

namespace Quorvane.Backend;

/// <summary>Reads runs of slashes in a path as one, so that <c>api/v2//token/verify</c> reaches its endpoint.</summary>
internal static partial class SlashCollapse
{
    public static IApplicationBuilder UseSlashCollapse(this IApplicationBuilder app) =>
        app.Use((context, next) =>
        {
            var path = context.Request.Path.Value;
            if (path is not null && path.Contains("//", StringComparison.Ordinal))
                context.Request.Path = new PathString(Slashes().Replace(path, "/"));
            return next(context);
        });

    [GeneratedRegex("/{2,}")]
    private static partial Regex Slashes();
}
