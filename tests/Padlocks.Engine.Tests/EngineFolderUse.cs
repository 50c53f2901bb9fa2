/*
 * Works out which source folders of the engine depend on which. Read first maps type names to
 * folders by scanning the sources with a regular expression, then walks the types of the compiled
 * assembly by reflection and decodes method bodies to find the types named there. Used types are
 * unwrapped into their parts and mapped back to folders; types from other assemblies and uses
 * within one folder drop out. The source tree must therefore lie above the running tests'
 * directory.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Padlocks.Engine.Tests;

/// <summary>
/// Which engine folders the code of each folder uses. A type belongs to the folder whose source
/// declares it; what a type uses is read from the compiled engine: its base type, interfaces,
/// fields, signatures and every type, method and field its method bodies name.
/// </summary>
internal static partial class EngineFolderUse
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so their uses count for the folder of the type
    /// that declares them.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the value BodyTypes rebuilds from the raw bytes: ret is 0x2A, while the two-byte
    /// ceq is 0xFE01, a negative short.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>For each folder, the other folders its types use.</summary>
    public static Dictionary<string, SortedSet<string>> Read()
    {
        var folderOf = DeclaringFolders();
        // A folder gets its entry even if it uses nothing, so the indexer below always finds one.
        var uses = folderOf.Values.Distinct().ToDictionary(folder => folder, _ => new SortedSet<string>());
        foreach (var type in typeof(World).Assembly.GetTypes())
        {
            if (FolderOf(type, folderOf) is not { } folder)
            {
                continue;
            }

            foreach (var used in UsedTypes(type).SelectMany(Unwrap))
            {
                if (FolderOf(used, folderOf) is { } other && other != folder)
                {
                    uses[folder].Add(other);
                }
            }
        }

        return uses;
    }

    private static string? FolderOf(Type type, Dictionary<string, string> folderOf)
    {
        // A nested type counts for its outermost type. This also covers lambdas and iterators,
        // whose code the compiler moves into nested types.
        while (type.DeclaringType is { } outer)
        {
            type = outer;
        }

        // Reflection names a generic type with its arity, so "Pool`1" is cut to "Pool", the form
        // the sources give. The assembly check keeps a foreign type with the same name from
        // counting as the engine's.
        return type.Assembly == typeof(World).Assembly && folderOf.TryGetValue(type.Name.Split('`')[0], out var folder) ? folder : null;
    }

    /// <summary>The folder of every top-level type the engine's sources declare, by name.</summary>
    private static Dictionary<string, string> DeclaringFolders()
    {
        var root = Path.Combine(RepositoryRoot(), "src", "Padlocks.Engine");
        var folderOf = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            // The first path segment is the folder: Scene/Parts/A.cs belongs to Scene. A file
            // directly under the root yields its own file name, which is no directory, and is
            // skipped below.
            var folder = Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar)[0];
            if (folder is "bin" or "obj" || !Directory.Exists(Path.Combine(root, folder)))
            {
                continue;
            }

            foreach (Match declaration in TopLevelDeclaration().Matches(File.ReadAllText(file)))
            {
                // Assigning instead of adding allows repeats, such as a partial type spread over
                // files or a generic and a plain type with one name.
                folderOf[declaration.Groups["name"].Value] = folder;
            }
        }

        return folderOf;
    }

    /// <summary>
    /// Climbs from the test binaries to the first directory that holds the engine's sources.
    /// Throwing when there is none matters: an empty map would let a boundary check pass with
    /// nothing examined.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "src", "Padlocks.Engine")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The engine's sources are not above the test's folder.");
    }

    private static IEnumerable<Type> UsedTypes(Type type)
    {
        if (type.BaseType is { } baseType)
        {
            yield return baseType;
        }

        foreach (var contract in type.GetInterfaces())
        {
            yield return contract;
        }

        foreach (var field in type.GetFields(Declared))
        {
            yield return field.FieldType;
        }

        // GetMethods also returns property and event accessors but not constructors, which are
        // added here.
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo { ReturnType: var returned })
            {
                yield return returned;
            }

            foreach (var parameter in method.GetParameters())
            {
                yield return parameter.ParameterType;
            }

            foreach (var used in BodyTypes(method))
            {
                yield return used;
            }
        }
    }

    /// <summary>The types that the method's body names, directly or through the members it reaches.</summary>
    private static IEnumerable<Type> BodyTypes(MethodBase method)
    {
        var body = method.GetMethodBody();
        // Abstract and extern methods have no body.
        if (body is null)
        {
            yield break;
        }

        foreach (var local in body.LocalVariables)
        {
            yield return local.LocalType;
        }

        var il = body.GetILAsByteArray() ?? [];
        // Tokens in generic code can refer to type parameters, which ResolveMember binds only when
        // given these arguments.
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The index must land exactly on the start of an instruction each time round; one wrong
        // operand size would make operand bytes read as opcodes.
        for (var at = 0; at < il.Length;)
        {
            // The byte 0xFE announces a two-byte opcode: FE 01 becomes 0xFE01. Any other byte is
            // the whole opcode.
            var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var code = OpCodesByValue[value];
            at += code.Size;
            // These operands are four-byte metadata tokens that can name a type or member.
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                switch (member)
                {
                    case Type named:
                        yield return named;
                        break;
                    case FieldInfo field:
                        yield return field.DeclaringType!;
                        yield return field.FieldType;
                        break;
                    case MethodBase called:
                        yield return called.DeclaringType!;
                        break;
                }
            }

            at += OperandSize(code.OperandType, il, at);
        }
    }

    /// <summary>
    /// Expects the index just past the opcode. A switch holds a count and then that many four-byte
    /// offsets, so three targets take 4 + 4 * 3 = 16 bytes. The default covers tokens, long
    /// branches, 32-bit integers and short floats.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };

    /// <summary>The type with its element and generic argument types.</summary>
    private static IEnumerable<Type> Unwrap(Type type)
    {
        // The type itself comes first, then its parts recursively: List<Door[]> gives
        // List<Door[]>, Door[] and Door.
        yield return type;
        if (type.HasElementType)
        {
            foreach (var inner in Unwrap(type.GetElementType()!))
            {
                yield return inner;
            }
        }

        if (type.IsGenericType)
        {
            foreach (var inner in type.GetGenericArguments().SelectMany(Unwrap))
            {
                yield return inner;
            }
        }
    }

    /// <summary>
    /// The anchor allows no indentation, so nested types do not match, and neither would types
    /// inside a braced namespace that indents them. The optional struct after record makes "record
    /// struct Hit" yield Hit and not struct.
    /// </summary>
    [GeneratedRegex(@"^(?:(?:public|internal|static|sealed|abstract|partial|readonly|ref|unsafe|file)\s+)*(?:class|struct|interface|enum|record(?:\s+struct)?|delegate\s+[\w<>\[\]?, ]+?)\s+(?<name>\w+)", RegexOptions.Multiline)]
    private static partial Regex TopLevelDeclaration();
}
