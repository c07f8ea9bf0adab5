using System.Collections;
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
        if (depth > 16)
            return;
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var type = field.FieldType;
            var value = field.GetValue(record);
            if (type == typeof(string))
            {
                if (value is null)
                    field.SetValue(record, "");
            }
            else if (value is IList list)
            {
                FillList(list, depth);
            }
            else if (type.IsClass)
            {
                if (value is null && type.GetConstructor(Type.EmptyTypes) is { } make)
                    field.SetValue(record, value = make.Invoke(null));
                if (value is not null)
                    FillObject(value, depth + 1);
            }
        }
    }

    private static void FillList(IList list, int depth)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is null)
                list.RemoveAt(i);
            else if (list[i] is { } item && item.GetType().IsClass && item is not string)
                FillObject(item, depth + 1);
        }
    }
}
