using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace HiddenHorns.LocalServices;

/// <summary>Reads members without converting them: a missing one is null, and one of another type throws, naming its place.</summary>
internal static class StrictJson
{
    extension(JObject json)
    {
        public bool? Flag(string name) => json.Member(name, "true or false", value => value as bool?);

        public long? Integer(string name) => json.Member(name, "a whole number", value => value as long?);

        public double? Number(string name) =>
            json.Member(
                name,
                "a number",
                value => value is double real && double.IsFinite(real) ? real : (double?)(value as long?)
            );

        public string? Text(string name) => json.Member(name, "a text", value => value as string);

        /// <summary>A text, which may be written as the object that it describes.</summary>
        public string? JsonText(string name) => json[name] is JObject inner ? inner.ToString() : json.Text(name);

        public T? Choice<T>(string name)
            where T : struct, Enum =>
            json.Member(
                name,
                string.Join(" or ", Enum.GetNames<T>()),
                value => value is string text && Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : (T?)null
            );

        /// <summary>A missing section is empty.</summary>
        public JObject Section(string name) => json.Member(name, "an object", value => value as JObject) ?? [];

        private T? Member<T>(string name, string expected, Func<object?, T?> read)
        {
            if (json[name] is not { } member)
                return default;
            var line = ((IJsonLineInfo)member).LineNumber;
            return read(member is JValue plain ? plain.Value : member)
                ?? throw new JsonException($"'{member.Path}' in line {line} must be {expected}.");
        }
    }
}
