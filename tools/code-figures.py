#!/usr/bin/env python3
"""Prints the size of the code base: files and lines per folder, and the largest types.

Run from the repository root: python3 tools/code-figures.py [--types N]
Partial types are summed over their files; a type's lines run from its declaration to its closing brace.
"""
import os
import re
import sys
from collections import defaultdict

ROOTS = ["src", "tests", "bench"]
DECL = re.compile(r"^\s*(?:(?:public|internal|private|protected|static|sealed|abstract|partial|readonly|file|ref)\s+)*"
                  r"(class|struct|record|interface|enum)\s+(\w+)")


def strip(line):
    line = re.sub(r'"(?:\\.|[^"\\])*"', '""', line)
    line = re.sub(r"'(?:\\.|[^'\\])'", "''", line)
    return line.split("//", 1)[0]


def types_in(path):
    """Yields (name, lines) for each type declared at the top of a file (nested types count in their owner)."""
    with open(path, encoding="utf-8") as f:
        lines = f.readlines()
    depth = 0
    open_type = None
    start = 0
    base = None
    for i, raw in enumerate(lines):
        line = strip(raw)
        if open_type is None:
            m = DECL.match(line)
            if m:
                open_type, start, base = m.group(2), i, depth
                if line.rstrip().endswith(";"):
                    yield open_type, 1
                    open_type = None
        depth += line.count("{") - line.count("}")
        if open_type is not None and depth <= base and i > start and "}" in line:
            yield open_type, i - start + 1
            open_type = None
    if open_type is not None:
        yield open_type, len(lines) - start


def main():
    top = 15
    if "--types" in sys.argv:
        top = int(sys.argv[sys.argv.index("--types") + 1])
    folders = defaultdict(lambda: [0, 0])
    sizes = defaultdict(int)
    files_of = defaultdict(int)
    for root in ROOTS:
        for dirpath, dirnames, filenames in os.walk(root):
            dirnames[:] = sorted(d for d in dirnames if d not in ("bin", "obj"))
            for name in filenames:
                if not name.endswith(".cs"):
                    continue
                path = os.path.join(dirpath, name)
                with open(path, encoding="utf-8") as f:
                    count = sum(1 for _ in f)
                folders[dirpath][0] += 1
                folders[dirpath][1] += count
                if root == "src":
                    seen = set()
                    for type_name, n in types_in(path):
                        key = f"{path.split(os.sep)[1]}: {type_name}"
                        sizes[key] += n
                        if key not in seen:
                            files_of[key] += 1
                            seen.add(key)
    print("| folder | files | lines |")
    print("|---|---:|---:|")
    total = [0, 0]
    for folder in sorted(folders):
        files, count = folders[folder]
        total[0] += files
        total[1] += count
        print(f"| `{folder}` | {files} | {count} |")
    print(f"| all | {total[0]} | {total[1]} |")
    print()
    print("| type (project: name) | files | lines |")
    print("|---|---:|---:|")
    for key, n in sorted(sizes.items(), key=lambda kv: -kv[1])[:top]:
        print(f"| {key} | {files_of[key]} | {n} |")


if __name__ == "__main__":
    main()
