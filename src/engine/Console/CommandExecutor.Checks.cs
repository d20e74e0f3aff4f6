/*
 * Runs the console's expect and pref commands. Expect picks its form from the leading words and
 * the argument count, reads the live value from the world and compares it. Each form ends in
 * Report, so a check that does not hold is printed and returned as an outcome, while a malformed
 * command throws. Both commands read settings through ReadPref and print them through FormatPref,
 * so a setting looks the same in either.
 */
using System.Globalization;

namespace FiveDays.Engine;

// expect in its forms, and the settings store.
internal sealed partial class CommandExecutor
{
    private const string ExpectUsage =
        "usage: expect PATH OP VALUE | expect scene OP NAME | expect [not] exists|active NAME | expect pref KEY OP VALUE";

    /// <summary>
    /// Needs at least one argument, as the first is read before the count is checked.
    /// </summary>
    private CommandOutcome Expect(ConsoleCommand command)
    {
        var a = command.Arguments;
        var negated = a[0].Is("not");
        var rest = negated ? a.Skip(1).ToArray() : a.ToArray();
        // Runs on the arguments with "not" removed: "expect not active Door" leaves two and passes
        // when no active Door is found.
        if (rest.Length == 2 && (rest[0].Is("exists") || rest[0].Is("active")))
            return ExpectObject(command.Line, rest[0].Raw, rest[1], !negated);
        // The forms below index the full argument list, so a leading "not" must be refused before
        // them.
        if (negated) throw new ConsoleCommandException(ExpectUsage);

        // Scene has the same three-argument shape as a member path, so it is tested first;
        // otherwise "scene" would be parsed as a path.
        if (a.Count == 3 && a[0].Is("scene")) return ExpectScene(command.Line, ValueComparison.ParseOp(a[1]), a[2].Text);
        if (a.Count == 4 && a[0].Is("pref")) return ExpectPref(command.Line, a[1].Text, ValueComparison.ParseOp(a[2]), a[3].Text);
        if (a.Count != 3) throw new ConsoleCommandException(ExpectUsage);

        var path = ConsolePath.Parse(a[0]);
        var op = ValueComparison.ParseOp(a[1]);
        var member = BoundMember.Resolve(path, world);
        var actual = member.Get();
        var passed = ValueComparison.Holds(actual, member.Type, op, a[2], path.Text);
        return Report(command.Line, path.Text, ConsoleValues.Format(actual), $"{ValueComparison.Symbol(op)} {a[2].Text}", passed);
    }

    private CommandOutcome ExpectObject(int line, string check, ConsoleToken objectToken, bool wanted)
    {
        var path = ObjectPath.Parse(objectToken);
        var found = check == "exists" ? path.FindExisting(world) is not null : path.FindActive(world) is not null;
        return Report(line, $"{check} {objectToken.Raw}", Format(found), Format(wanted), found == wanted);
    }

    private CommandOutcome ExpectScene(int line, CompareOp op, string name)
    {
        if (op is not (CompareOp.Equal or CompareOp.NotEqual))
            throw new ConsoleCommandException($"a scene compares with == or !=, not {ValueComparison.Symbol(op)}");
        var actual = world.ActiveScene;
        // Comparing the two booleans flips the result for !=: with different names, false == false
        // passes.
        var passed = (actual == name) == (op == CompareOp.Equal);
        return Report(line, "scene", ConsoleValues.Format(actual), $"{ValueComparison.Symbol(op)} {name}", passed);
    }

    private CommandOutcome ExpectPref(int line, string key, CompareOp op, string expected)
    {
        // Refuses text before the store is read, because the comparison below works on numbers.
        if (!ConsoleValues.TryParseNumber(expected, out var number))
            throw new ConsoleCommandException($"stored settings are numbers; \"{expected}\" is not");
        var (actual, isFloat, isSet) = ReadPref(key);
        // Only stored floats get the approximate comparison; integers and unset keys, which read
        // as 0, are compared exactly.
        var passed = ValueComparison.Holds(actual, op, number, approximate: isFloat);
        return Report(line, $"pref {key}", FormatPref(actual, isFloat, isSet), $"{ValueComparison.Symbol(op)} {expected}", passed);
    }

    private CommandOutcome Report(int line, string subject, string actual, string expected, bool passed)
    {
        output(passed
            ? $"ok line {line}: {subject} = {actual}"
            : $"FAIL line {line}: {subject} = {actual} (expected {expected})");
        return CommandOutcome.Checked(passed);
    }

    // pref KEY prints it; pref KEY VALUE stores an integer, or a float when VALUE has a decimal point.
    private CommandOutcome Pref(IReadOnlyList<ConsoleToken> a)
    {
        var key = a[0].Text;
        if (a.Count == 1)
        {
            var (value, isFloat, isSet) = ReadPref(key);
            output($"pref {a[0].Raw} = {FormatPref(value, isFloat, isSet)}");
            return CommandOutcome.Done;
        }

        var text = a[1].Text;
        // The decimal point alone picks the kind: "3" is stored as an integer and "3.0" as a
        // float, while "1e3" has no point and is refused as an integer.
        if (text.Contains('.'))
        {
            // The invariant culture reads "1.5" the same on every machine. The finite check is
            // separate because parsing can succeed with infinity.
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) || !float.IsFinite(f))
                throw new ConsoleCommandException($"\"{text}\" is not a finite float");
            world.Prefs.SetFloat(key, f);
        }
        else
        {
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i))
                throw new ConsoleCommandException($"\"{text}\" is not an integer (write a float with a decimal point)");
            world.Prefs.SetInt(key, i);
        }
        return CommandOutcome.Done;
    }

    /// <summary>
    /// A stored setting as the game would read it: the integer if the key holds one, else the
    /// float, else 0. The store keeps the two kinds apart and answers a missing integer with the
    /// default it is given, so asking with two different defaults tells whether it holds one.
    /// </summary>
    private (double Value, bool IsFloat, bool IsSet) ReadPref(string key)
    {
        var prefs = world.Prefs;
        // A stored 5 answers 5 both times; a missing integer answers 0 and then 1, so the two
        // differ.
        if (prefs.GetInt(key, 0) == prefs.GetInt(key, 1)) return (prefs.GetInt(key), false, true);
        // Integers are ruled out by now, so a key that exists is read as a float.
        if (prefs.HasKey(key)) return (prefs.GetFloat(key), true, true);
        // An unset key counts as 0, so "expect pref KEY == 0" passes for it.
        return (0, false, false);
    }

    /// <summary>
    /// Casting back to float drops the digits that widening to double exposes: 0.1 prints as 0.1,
    /// not 0.10000000149011612.
    /// </summary>
    private static string FormatPref(double value, bool isFloat, bool isSet) =>
        !isSet ? "0 (not set)"
        : isFloat ? ((float)value).ToString(CultureInfo.InvariantCulture)
        : ((int)value).ToString(CultureInfo.InvariantCulture);

    private static string Format(bool value) => value ? "true" : "false";
}
