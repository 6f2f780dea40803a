# ./dev publish: the game as a folder and an archive that need no .NET.

# publish RUNTIME, such as linux-x64.
publish() {
    local name="craterfall-$1" out="$root/artifacts/publish"
    rm -rf "${out:?}/$name"
    dotnet publish "$root/src/desktop" -c Release -r "$1" --self-contained -v quiet -o "$out/$name" \
        -p:DebugType=none -p:ArtifactsPath="$root/artifacts/publish-build" >&2
    find "$out/$name" -name '*.pdb' -delete
    gather_licences "$out/$name"
    tar -czf "$out/$name.tar.gz" -C "$out" "$name"
    echo "$out/$name.tar.gz"
}

# Our own list, and the licence files of every package that the published program depends on.
gather_licences() {
    local packages package file
    packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')
    cp -r "$root/tools/licences" "$1/licences"
    for package in $(sed -nE 's/^    "(runtimepack\.)?([^"]+\/[0-9][^"]*)": \{.*/\2/p' "$1/craterfall.deps.json" | tr '[:upper:]' '[:lower:]'); do
        for file in "$packages/$package"/{LICENSE,THIRD-PARTY}*; do
            if [[ -f $file ]]; then
                mkdir -p "$1/licences/${package%/*}"
                cp "$file" "$1/licences/${package%/*}/"
            fi
        done
    done
}
