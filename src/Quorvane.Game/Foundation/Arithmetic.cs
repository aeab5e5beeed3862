using System.Globalization;

namespace Quorvane.Game.Foundation;

/// <summary>
/// Works out sums of numbers, + - * / % and round brackets. It knows no names and no functions, so it is safe for
/// texts that come from the backend.
/// </summary>
public sealed class Arithmetic
{
    /// <summary>Also bounds how deep brackets can nest.</summary>
    private const int MaxLength = 200;

    private readonly string _text;
    private int _position;

    private Arithmetic(string text) => _text = text;

    /// <summary>None for anything but a well-formed sum that has a value.</summary>
    public static decimal? Evaluate(string text)
    {
        if (text.Length > MaxLength)
        {
            return null;
        }

        try
        {
            var reader = new Arithmetic(text);
            var value = reader.ReadSum();
            reader.SkipSpaces();
            return reader._position == text.Length ? value : null;
        }
        catch (Exception failure) when (failure is FormatException or ArithmeticException)
        {
            return null;
        }
    }

    private decimal ReadSum()
    {
        var value = ReadProduct();
        while (Take("+-") is { } sign)
        {
            value += sign == '+' ? ReadProduct() : -ReadProduct();
        }

        return value;
    }

    private decimal ReadProduct()
    {
        var value = ReadOperand();
        while (Take("*/%") is { } sign)
        {
            var operand = ReadOperand();
            value = sign switch
            {
                '*' => value * operand,
                '/' => value / operand,
                _ => value % operand,
            };
        }

        return value;
    }

    private decimal ReadOperand() => Take("+-(") switch
    {
        '+' => ReadOperand(),
        '-' => -ReadOperand(),
        '(' => ReadBracket(),
        _ => ReadNumber(),
    };

    private decimal ReadBracket()
    {
        var value = ReadSum();
        return Take(")") is null ? throw new FormatException("A bracket is left open.") : value;
    }

    private decimal ReadNumber()
    {
        var start = _position;
        while (_position < _text.Length && _text[_position] is '.' or (>= '0' and <= '9'))
        {
            _position++;
        }

        var digits = _text.AsSpan(start.._position);
        return decimal.Parse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
    }

    /// <summary>Reads the next character if it is one of these.</summary>
    private char? Take(string signs)
    {
        SkipSpaces();
        return _position < _text.Length && signs.Contains(_text[_position]) ? _text[_position++] : null;
    }

    private void SkipSpaces()
    {
        while (_position < _text.Length && char.IsWhiteSpace(_text[_position]))
        {
            _position++;
        }
    }
}
