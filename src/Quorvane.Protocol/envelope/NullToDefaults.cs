/*
 * Runs after deserialization in ProtocolJson.Read, because an explicit JSON null overwrites a
 * field's initializer. Fill changes the record in place: FillObject repairs its public fields by
 * the kind PlanOf gave them, then descends into nested records directly and into list items
 * through FillList.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Protocol;

/// <summary>
/// Replaces the <c>null</c> that a JSON <c>null</c> leaves in a text, list or nested-record field with the field's
/// empty value, so that a reader never meets an absent record.
/// </summary>
internal static class NullToDefaults
{
    public static T Fill<T>(T record)
    {
        if (record is not null)
            FillObject(record, depth: 0);
        return record;
    }

    private static void FillObject(object record, int depth)
    {
        // The root is depth 0. A record type holding a null field of its own type would otherwise
        // get new instances without end.
        if (depth > 16)
            return;
        foreach (var (field, kind, make) in PlanOf(record.GetType()))
        {
            var value = field.GetValue(record);
            switch (kind)
            {
                case FieldKind.Text when value is null:
                    field.SetValue(record, "");
                    break;
                case FieldKind.List:
                    // A type with no public parameterless constructor, such as an array, has no
                    // make and keeps its null.
                    if (value is null && make is not null)
                        field.SetValue(record, value = make.Invoke(null));
                    if (value is IList list)
                        FillList(list, depth);
                    break;
                case FieldKind.Record:
                    if (value is null && make is not null)
                        field.SetValue(record, value = make.Invoke(null));
                    if (value is not null)
                        FillObject(value, depth + 1);
                    break;
            }
        }
    }

    private enum FieldKind
    {
        Text,
        List,
        Record,
    }

    /// <summary>
    /// Shared by all calls, so reflection is not repeated for each record; value-type fields are
    /// left out because NullAsZero handles their nulls.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, FieldKind Kind, ConstructorInfo? Make)[]> Plans =
        new();

    /// <summary>The fields of a record type that can hold a <c>null</c>, found once per type.</summary>
    private static (FieldInfo Field, FieldKind Kind, ConstructorInfo? Make)[] PlanOf(Type type) =>
        Plans.GetOrAdd(type, static t => [.. t.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(string) || f.FieldType.IsClass)
            .Select(f => (f, f.FieldType == typeof(string) ? FieldKind.Text
                : typeof(IList).IsAssignableFrom(f.FieldType) ? FieldKind.List
                : FieldKind.Record, f.FieldType.GetConstructor(Type.EmptyTypes)))]);

    private static void FillList(IList list, int depth)
    {
        // Goes backwards because RemoveAt shifts later items down: in [a, null, b], b is filled,
        // the null removed, then a filled, leaving [a, b].
        for (var i = list.Count - 1; i >= 0; i--)
        {
            // Null items are dropped, not replaced, so the count and later indexes can differ from
            // the JSON.
            if (list[i] is null)
                list.RemoveAt(i);
            else if (list[i] is { } item && item.GetType().IsClass && item is not string)
                FillObject(item, depth + 1);
        }
    }
}
