#!/usr/bin/env bash
# without-dotnet.sh COMMAND [ARG...]: runs a command as on a machine without .NET. In a mount
# namespace of its own (needs root, as CI has), an empty folder is bound over every .NET folder,
# so neither the dotnet command nor a shared runtime can be found; the command runs only once that
# is checked. Nothing outside the namespace changes.
set -euo pipefail
if [ "${1:-}" != "--hidden" ]; then
    exec unshare --mount --propagation private -- "$0" --hidden "$@"
fi
shift
empty=$(mktemp -d)
roots=()
if command -v dotnet >/dev/null 2>&1; then
    roots+=("$(dirname "$(readlink -f "$(command -v dotnet)")")")
fi
for d in /usr/share/dotnet /usr/lib/dotnet /usr/local/share/dotnet /opt/dotnet "$HOME/.dotnet" "${DOTNET_ROOT:-}"; do
    [ -n "$d" ] && [ -d "$d" ] && roots+=("$d")
done
mapfile -t roots < <(printf '%s\n' "${roots[@]}" | sort -u)
for d in "${roots[@]}"; do
    mount --bind "$empty" "$d"
done
unset DOTNET_ROOT DOTNET_ROOT_X64 DOTNET_HOST_PATH
if dotnet --list-runtimes >/dev/null 2>&1; then
    echo "without-dotnet: .NET is still reachable" >&2
    exit 97
fi
for d in "${roots[@]}"; do
    if [ -n "$(ls -A "$d")" ]; then
        echo "without-dotnet: $d is not hidden" >&2
        exit 97
    fi
done
echo "without-dotnet: hidden ${roots[*]:-(no .NET folder found)}" >&2
exec "$@"
